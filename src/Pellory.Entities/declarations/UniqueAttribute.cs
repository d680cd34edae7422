namespace Pellory.Entities;

/// <summary>The component is meant for one entity at a time, so its context gets accessors for it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UniqueAttribute : Attribute;
