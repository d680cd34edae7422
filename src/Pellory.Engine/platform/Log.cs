namespace Pellory.Engine;

/// <summary>The debugging log.</summary>
public sealed class Log(Action<string> writeLine)
{
    public bool Enabled { get; set; } = true;

    /// <summary>An address as it may be logged, without the user's part, the query and the fragment, which can carry a key.</summary>
    public static string Address(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Host.Length > 0
            ? uri.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
            : "(not a web address)";

    public void Info(string message)
    {
        if (Enabled)
            writeLine(message);
    }

    public void Error(string message)
    {
        if (Enabled)
            writeLine("error: " + message);
    }
}
