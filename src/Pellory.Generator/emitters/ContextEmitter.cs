/*
 * Yields one class per context, even when none of its components is unique. A unique component
 * gets a nullable property for the entity that holds it, and members that work through that
 * holder: a single bool property for a flag, or members to read, test, set, replace and remove for
 * a component with data.
 */
namespace Pellory.Generator;

/// <summary>Writes a context's class, with the accessors of its unique components.</summary>
static class ContextEmitter
{
    public static IEnumerable<string> Emit(Catalog catalog)
    {
        var context = catalog.Context;
        var info = $"new(\"{context.Name}\", {context.Lookup}.componentNames, {context.Lookup}.componentTypes)";
        yield return Code.Block($"public sealed class {context.Name}Context() : Context<{context.Entity}>({info})",
        [
            .. catalog.Components.Where(component => component.IsUnique).Select(component => Accessors(context, component)),
            $"protected override {context.Entity} NewEntity() => new();",
        ]);
    }

    static string Accessors(ContextModel context, ComponentModel unique)
    {
        var matcher = $"{context.Matcher}.{unique.Name}";
        return $"""
            public {context.Entity}? {unique.Getter}Entity => HolderOf({matcher});

            /// <inheritdoc cref="{unique.Type}"/>
            {(unique.IsFlag ? Flag(unique, matcher) : Data(context, unique, matcher))}
            """;
    }

    static string Flag(ComponentModel flag, string matcher) => $$"""
        public bool is{{flag.Name}}
        {
            get => Has({{matcher}});
            set => Set({{matcher}}, value);
        }
        """;

    /// <summary>
    /// The getter requires a holder, so callers test the has property first where there may be
    /// none, as CardView does with hasCurrentCardBack. Set puts the component on a new holder,
    /// while Replace uses the present one if it exists. Remove destroys the holder entity itself,
    /// not just this component.
    /// </summary>
    static string Data(ContextModel context, ComponentModel data, string matcher) => $$"""
        public {{data.Type}} {{data.Getter}} => RequireHolder({{matcher}}).{{data.Getter}};

        public bool has{{data.Name}} => Has({{matcher}});

        public {{context.Entity}} Set{{data.Name}}({{data.Parameters}})
        {
            var holder = NewHolder({{matcher}});
            holder.Add{{data.Name}}({{data.Arguments}});
            return holder;
        }

        public void Replace{{data.Name}}({{data.Parameters}}) => HolderOrNew({{matcher}}).Replace{{data.Name}}({{data.Arguments}});

        public void Remove{{data.Name}}() => RequireHolder({{matcher}}).Destroy();
        """;
}
