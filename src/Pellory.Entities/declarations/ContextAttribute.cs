namespace Pellory.Entities;

/// <summary>A subclass named <c>XAttribute</c> declares the context X, and marks the components that belong to it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class ContextAttribute(string name) : Attribute
{
    public string contextName { get; } = name;
}
