namespace Pellory.Generator;

/// <summary>A component class, declared by hand or generated to hold the listeners of an event.</summary>
sealed record ComponentModel(string Namespace, string ClassName, EquatableArray<ContextModel> Contexts, EquatableArray<FieldModel> Fields)
{
    public bool IsUnique { get; init; }

    public WatchModel? Watch { get; init; }

    public CleanupModel? Cleanup { get; init; }

    /// <summary>Set for a listener component only: the interface of the listeners in its list.</summary>
    public string? ListenerInterface { get; init; }

    public string Name => ClassName.Without("Component");

    public string Type => $"global::{Namespace}.{ClassName}";

    public string Getter => Name.LowerFirst();

    public bool IsFlag => Fields.Count == 0;

    public string Parameters => string.Join(", ", Fields.Select(each => $"{each.Type} {each.Parameter}"));

    public string Arguments => string.Join(", ", Fields.Select(each => each.Parameter));

    public IEnumerable<EventModel> Events => Watch switch
    {
        null => [],
        { Removal: false } => [new(this, Watch.Scope, IsRemoval: false)],
        _ => [new(this, Watch.Scope, IsRemoval: false), new(this, Watch.Scope, IsRemoval: true)],
    };
}

sealed record FieldModel(string Type, string Name)
{
    public string Parameter => $"new{Name.UpperFirst()}";
}

sealed record WatchModel(string Scope, bool Removal);

sealed record CleanupModel(string Mode, int Order);
