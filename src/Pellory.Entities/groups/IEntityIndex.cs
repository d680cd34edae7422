namespace Pellory.Entities;

/// <summary>A lookup of entities by the value of a component, kept by a context under its name.</summary>
public interface IEntityIndex
{
    string Name { get; }
}
