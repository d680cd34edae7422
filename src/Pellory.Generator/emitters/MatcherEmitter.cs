/*
 * Writes one static class with a readonly matcher field per component and the AllOf and AnyOf
 * combinators. Field picks the matcher type from the shape of the component, and Combinators
 * forwards to the general matcher type. Both refer to the lookup class by name, so their output
 * compiles only beside that of LookupEmitter for the same context.
 */
namespace Pellory.Generator;

/// <summary>Writes a context's matchers: one per component, and the combinators.</summary>
static class MatcherEmitter
{
    public static IEnumerable<string> Emit(Catalog catalog)
    {
        var context = catalog.Context;
        yield return Code.Block($"public static class {context.Matcher}",
        [
            .. catalog.Components.Select(component => Field(context, component)),
            Combinators(context, "AllOf"),
            Combinators(context, "AnyOf"),
        ]);
    }

    // Fields, not lazy properties: one initialiser to compile at start-up instead of hundreds of getters, and no race between threads.
    static string Field(ContextModel context, ComponentModel component)
    {
        // The first arm that fits wins: no fields gives a FlagMatcher, one field a ValueMatcher
        // with a getter and a replacer. A listener component also has one field, its list, but its
        // ListenerInterface is set, so it falls through to the plain ComponentMatcher, as do
        // components of two or more fields.
        var (type, access) = component switch
        {
            { IsFlag: true } => ($"FlagMatcher<{context.Entity}>", $", {context.Entity}.{component.Getter}Component"),
            { Fields: [var only], ListenerInterface: null } => (
                $"ValueMatcher<{context.Entity}, {only.Type}>",
                $", entity => entity.{component.Getter}.@{only.Name}, (entity, value) => entity.Replace{component.Name}(value)"),
            _ => ($"ComponentMatcher<{context.Entity}>", ""),
        };
        return $"""
            /// <inheritdoc cref="{component.Type}"/>
            public static readonly {type} {component.Name} =
                new({context.Lookup}.{component.Name}, {context.Lookup}.componentNames{access});
            """;
    }

    static string Combinators(ContextModel context, string name)
    {
        var matcher = $"Matcher<{context.Entity}>";
        return $"""
            public static {matcher} {name}(params int[] indices) => {matcher}.{name}({context.Lookup}.componentNames, indices);

            public static {matcher} {name}(params {matcher}[] matchers) => {matcher}.{name}(matchers);
            """;
    }
}
