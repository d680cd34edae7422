/*
 * Takes the declarations in ordinal order of type name and tests each against those accepted so
 * far. The outcome therefore does not hang on the order in which sources are read, and of two
 * clashing components the first by type name is kept. CatalogOf then picks out one context's
 * share.
 */
namespace Pellory.Generator;

/// <summary>All declarations, sorted into usable components and faults. A faulty one is left out, so the rest still compiles.</summary>
sealed record Review(EquatableArray<ComponentModel> Components, EquatableArray<Fault> Faults)
{
    public static Review Of(IEnumerable<Declaration> declarations)
    {
        List<ComponentModel> accepted = [];
        List<Fault> faults = [];
        // Distinct drops repeats, such as a partial class with attributes on two of its parts,
        // which would otherwise clash with itself.
        foreach (var declaration in declarations.Distinct().OrderBy(each => each.Component.Type, StringComparer.Ordinal))
        {
            if ((declaration.Fault ?? FindClash(declaration, accepted)) is { } fault)
                faults.Add(fault);
            else
                accepted.Add(declaration.Component);
        }

        return new(new(accepted), new(faults));
    }

    public Catalog CatalogOf(ContextModel context) => new(context, new(Components.Where(each => each.Contexts.Contains(context))));

    static Fault? FindClash(Declaration declaration, List<ComponentModel> accepted)
    {
        var component = declaration.Component;
        var neighbours = accepted.Where(other => other.Contexts.Any(component.Contexts.Contains)).ToList();
        if (neighbours.SelectMany(NamesTakenBy).Intersect(NamesTakenBy(component)).FirstOrDefault() is { } name)
            return new(Rules.NameTaken, declaration.Place, name);

        return component.Cleanup is { } cleanup && neighbours.Any(other => other.Cleanup?.Order == cleanup.Order)
            ? new(Rules.CleanupOrderTaken, declaration.Place, component.ClassName)
            : null;
    }

    /// <summary>
    /// A change named DeckEmptyRemoved, for example, also takes the name DeckEmptyRemovedListener.
    /// </summary>
    static IEnumerable<string> NamesTakenBy(ComponentModel component) =>
        [component.Name, .. component.Events.Select(change => $"{change.Name}Listener")];
}
