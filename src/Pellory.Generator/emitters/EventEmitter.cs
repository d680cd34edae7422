/*
 * Turns the events of a catalog into C# source text: first a feature that names the event systems,
 * then a listener piece and a system piece for each event. Both pieces take their names from the
 * same EventModel, so the cast in the generated Notify meets the interface that the listener piece
 * declares. The order of catalog.Events is kept throughout.
 */
namespace Pellory.Generator;

/// <summary>Writes, for each event of a context, its listener interface, listener component and system, and the feature of all.</summary>
static class EventEmitter
{
    public static IEnumerable<string> Emit(Catalog catalog)
    {
        var events = catalog.Events.ToList();
        // A context without events gets no feature either, instead of an empty one.
        if (events.Count == 0)
            yield break;

        yield return Code.Feature($"{catalog.Context.Name}EventSystems", events.Select(change => $"{change.Name}EventSystem"));
        foreach (var change in events)
        {
            yield return Listener(catalog.Context, change);
            yield return System(catalog.Context, change);
        }
    }

    static string Listener(ContextModel context, EventModel change) => $$"""
        public interface {{change.Interface}}
        {
            void On{{change.Name}}({{context.Entity}} entity{{string.Concat(change.Values.Select(NextParameter))}});
        }

        /// <summary>The listeners of <see cref="{{change.Name}}EventSystem"/> that are registered on an entity.</summary>
        public sealed class {{change.Listener.ClassName}} : ListenerComponent<{{change.Interface}}>;
        """;

    static string NextParameter(FieldModel field) => $", {field.Type} @{(field.Name == "entity" ? field.Parameter : field.Name)}";

    static string System(ContextModel context, EventModel change)
    {
        var watched = change.Watched;
        var matchers = $"{context.Matcher}.{watched.Name}, {context.Matcher}.{change.Listener.Name}";
        var arguments = $"{context.FromRoot}, {matchers}, Scope.{change.Scope}";
        var parent = change.IsRemoval
            ? $"RemovedEventSystem<{context.Entity}>({arguments}, isUniqueFlag: {(watched.IsUnique && watched.IsFlag ? "true" : "false")})"
            : $"AddedEventSystem<{context.Entity}>({arguments})";
        // A removal has no Values, so this is empty and the nullable component is not read; an
        // addition with a field called value passes its component, cast to the watched type, as
        // .@value.
        var values = string.Concat(change.Values.Select(field => $", (({watched.Type})component!).@{field.Name}"));
        return $$"""
            public sealed class {{change.Name}}EventSystem(Contexts contexts)
                : {{parent}}
            {
                protected override void Notify(object listener, {{context.Entity}} entity, IComponent? component) =>
                    (({{change.Interface}})listener).On{{change.Name}}(entity{{values}});
            }
            """;
    }
}
