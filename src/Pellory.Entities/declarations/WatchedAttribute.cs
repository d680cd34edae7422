namespace Pellory.Entities;

/// <summary>Listeners can hear of the component being added or replaced and, if asked for, of its removal.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WatchedAttribute(Scope scope) : Attribute
{
    public Scope Scope { get; } = scope;

    public bool Removal { get; set; }
}

/// <summary>Where the listeners of an event register.</summary>
public enum Scope
{
    /// <summary>On any entity of the context; they hear of every entity's change.</summary>
    Any,

    /// <summary>On the entity whose changes they want.</summary>
    Self,
}
