namespace Pellory.Entities;

/// <summary>The component lasts one frame. <paramref name="order"/> is its place in the cleanup pass of its context.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CleanupAttribute(CleanupMode mode, int order) : Attribute
{
    public CleanupMode Mode { get; } = mode;

    public int Order { get; } = order;
}

/// <summary>What goes at the end of the frame.</summary>
public enum CleanupMode
{
    /// <summary>The entity, with all it carries.</summary>
    Destroy,

    /// <summary>The component alone.</summary>
    Remove,
}
