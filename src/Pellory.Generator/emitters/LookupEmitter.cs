/*
 * Writes a static class of index constants with matching name and type arrays, all from one sorted
 * list, so that a constant is also its component's place in both arrays.
 */
namespace Pellory.Generator;

/// <summary>Writes the table of a context's component indices, names and classes.</summary>
static class LookupEmitter
{
    public static IEnumerable<string> Emit(Catalog catalog)
    {
        // Components sorts anew on each enumeration, so one list serves all four uses.
        var components = catalog.Components.ToList();
        yield return Code.Block($"public static class {catalog.Context.Lookup}",
        [
            string.Join("\n", components.Select((component, index) => $"public const int {component.Name} = {index};")),
            $"public const int TotalComponents = {components.Count};",
            Code.ArrayOf("public static readonly string[] componentNames", components.Select(component => $"\"{component.Name}\"")),
            Code.ArrayOf("public static readonly Type[] componentTypes", components.Select(component => $"typeof({component.Type})")),
        ]);
    }
}
