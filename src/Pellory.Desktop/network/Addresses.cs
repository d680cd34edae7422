namespace Pellory.Desktop;

/// <summary>Tells which texts are addresses that may be fetched or opened.</summary>
static class Addresses
{
    /// <summary>The text as an absolute address of any scheme, such as a store's, but never a local file.</summary>
    public static Uri? Link(string text) =>
        !text.Any(char.IsControl) && Uri.TryCreate(text, UriKind.Absolute, out var uri) && !uri.IsFile ? uri : null;

    /// <summary>The text as an absolute http or https address.</summary>
    public static Uri? Web(string text) => Link(text) is { Scheme: "http" or "https" } uri ? uri : null;
}
