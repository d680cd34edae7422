namespace Pellory.Entities;

/// <summary>A context's name, and the names and classes of its components in index order.</summary>
public sealed record ContextInfo(string name, string[] componentNames, Type[] componentTypes);
