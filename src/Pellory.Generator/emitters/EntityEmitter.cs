/*
 * Yields the entity class of a context, then the interfaces of components shared between contexts.
 * Accessors chooses the members by kind: a bool property for a flag, typed members for data, and
 * extra overloads for a component that holds listeners. The entity class implements the shared
 * interfaces, so code can handle such a component without knowing the entity's context.
 */
namespace Pellory.Generator;

/// <summary>Writes a context's entity type, with the accessors of every component.</summary>
static class EntityEmitter
{
    public static IEnumerable<string> Emit(Catalog catalog)
    {
        var shared = catalog.Declared.Where(component => component.Contexts.Count > 1).ToList();
        var interfaces = string.Concat(shared.Select(component => $", I{component.Name}Entity"));
        yield return Code.Block(
            $"public sealed class {catalog.Context.Entity} : Entity{interfaces}",
            catalog.Components.SelectMany(component => Accessors(component, $"{catalog.Context.Lookup}.{component.Name}")));

        // A shared component turns up in the catalog of each of its contexts, but its interface
        // must be declared once, so the first context in its list writes it.
        foreach (var component in shared.Where(component => component.Contexts[0] == catalog.Context))
            yield return SharedInterface(component);
    }

    static IEnumerable<string> Accessors(ComponentModel component, string index) => component switch
    {
        { IsFlag: true } => [Flag(component, index)],
        { ListenerInterface: { } listener } => [Data(component, index), Registration(component, listener)],
        _ => [Data(component, index)],
    };

    /// <summary>
    /// A flag has no data that could differ between entities, so one static instance serves them
    /// all.
    /// </summary>
    static string Flag(ComponentModel flag, string index) => $$"""
        internal static readonly {{flag.Type}} {{flag.Getter}}Component = new();

        /// <inheritdoc cref="{{flag.Type}}"/>
        public bool is{{flag.Name}}
        {
            get => HasComponent({{index}});
            set => SetFlag({{index}}, {{flag.Getter}}Component, value);
        }
        """;

    static string Data(ComponentModel data, string index) => $"""
        /// <inheritdoc cref="{data.Type}"/>
        public {data.Type} {data.Getter} => ({data.Type})GetComponent({index});

        public bool has{data.Name} => HasComponent({index});

        {Writer(data, index, "Add")}

        {Writer(data, index, "Replace")}

        public void Remove{data.Name}() => RemoveComponent({index});
        """;

    /// <summary>
    /// A spare instance is reused if there is one, and assigning each field overwrites what it held
    /// before. The @ lets a field bear the name of a C# keyword.
    /// </summary>
    static string Writer(ComponentModel data, string index, string verb) => Code.Block(
        $"public void {verb}{data.Name}({data.Parameters})",
        [
            $"var component = ({data.Type}?)TakeSpare({index}) ?? new();",
            .. data.Fields.Select(field => $"component.@{field.Name} = {field.Parameter};"),
            $"{verb}Component({index}, component);",
        ],
        "\n");

    /// <summary>
    /// These overloads take a single listener, beside those from Data that take the component's
    /// whole value. Adding ends in a Replace, so the change goes through the entity even when the
    /// list already existed. Once the last listener is gone the component is removed, unless the
    /// caller passes false; then it stays with an empty list.
    /// </summary>
    static string Registration(ComponentModel component, string listener) => $$"""
        public void Add{{component.Name}}({{listener}} value)
        {
            var listeners = has{{component.Name}} ? {{component.Getter}}.value : new();
            listeners.Add(value);
            Replace{{component.Name}}(listeners);
        }

        public void Remove{{component.Name}}({{listener}} value, bool removeComponentWhenEmpty = true)
        {
            var listeners = {{component.Getter}}.value;
            listeners.Remove(value);
            if (removeComponentWhenEmpty && listeners.Count == 0)
            {
                Remove{{component.Name}}();
            }
            else
            {
                Replace{{component.Name}}(listeners);
            }
        }
        """;

    /// <summary>
    /// The signatures must match what Flag and Data write, or the entity classes that implement the
    /// interface will not compile.
    /// </summary>
    static string SharedInterface(ComponentModel component) => Code.Block(
        $"public interface I{component.Name}Entity",
        component.IsFlag
            ? [$"bool is{component.Name} {{ get; set; }}"]
            :
            [
                $"{component.Type} {component.Getter} {{ get; }}",
                $"bool has{component.Name} {{ get; }}",
                $"void Add{component.Name}({component.Parameters});",
                $"void Replace{component.Name}({component.Parameters});",
                $"void Remove{component.Name}();",
            ]);
}
