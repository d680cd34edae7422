namespace Pellory.Generator;

/// <summary>The spelling rules by which generated names follow from declared ones.</summary>
static class Names
{
    public static string LowerFirst(this string name) => char.ToLowerInvariant(name[0]) + name.Substring(1);

    public static string UpperFirst(this string name) => char.ToUpperInvariant(name[0]) + name.Substring(1);

    public static string Without(this string name, string ending) =>
        name.Length > ending.Length && name.EndsWith(ending, StringComparison.Ordinal) ? name.Remove(name.Length - ending.Length) : name;
}
