/*
 * Yields a feature that lists the cleanup systems by name, then one class for each cleaned-up
 * component. Without such components it yields nothing.
 */
namespace Pellory.Generator;

/// <summary>Writes a system for each one-frame component of a context, and the feature of all.</summary>
static class CleanupEmitter
{
    public static IEnumerable<string> Emit(Catalog catalog)
    {
        var context = catalog.Context;
        var components = catalog.CleanedUp.ToList();
        if (components.Count == 0)
            yield break;

        yield return Code.Feature($"{context.Name}CleanupSystems", components.Select(SystemName));
        foreach (var component in components)
        {
            yield return $"""
                public sealed class {SystemName(component)}(Contexts contexts) : CleanupSystem<{context.Entity}>(
                    {context.FromRoot}, {context.Matcher}.{component.Name}, CleanupMode.{component.Cleanup!.Mode});
                """;
        }

        // The feature's list and the class declarations both take their names from here, so they
        // match. Mode Remove, component Hint and context Game would give RemoveHintGameSystem.
        string SystemName(ComponentModel component) => $"{component.Cleanup!.Mode}{component.Name}{context.Name}System";
    }
}
