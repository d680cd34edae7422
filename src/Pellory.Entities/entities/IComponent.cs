namespace Pellory.Entities;

/// <summary>Marks a plain record that an entity can carry. One without fields is a flag.</summary>
public interface IComponent;
