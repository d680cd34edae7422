namespace Pellory.Generator;

/// <summary>Everything in one context, in each of the three orders that the generated code needs.</summary>
sealed record Catalog(ContextModel Context, EquatableArray<ComponentModel> Declared)
{
    /// <summary>In index order, listener components included: by class name, whatever the case.</summary>
    public IEnumerable<ComponentModel> Components => Declared
        .Concat(Events.Select(change => change.Listener))
        .OrderBy(component => component.ClassName, StringComparer.OrdinalIgnoreCase);

    /// <summary>In running order: by component name, whatever the case, an addition right before its removal.</summary>
    public IEnumerable<EventModel> Events => Declared
        .OrderBy(component => component.Name, StringComparer.OrdinalIgnoreCase)
        .SelectMany(component => component.Events);

    /// <summary>In running order, which each component declares.</summary>
    public IEnumerable<ComponentModel> CleanedUp => Declared
        .Where(component => component.Cleanup is not null)
        .OrderBy(component => component.Cleanup!.Order);
}
