namespace Pellory.Generator;

/// <summary>A declared context, and the names of the types generated for it.</summary>
sealed record ContextModel(string Namespace, string Name)
{
    public string Entity => $"{Name}Entity";

    public string Matcher => $"{Name}Matcher";

    public string Lookup => $"{Name}ComponentsLookup";

    /// <summary>How a system constructed from the root reaches this context.</summary>
    public string FromRoot => $"contexts.{Name.LowerFirst()}";
}
