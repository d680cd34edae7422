namespace Pellory.Generator;

/// <summary>The addition or the removal of a watched component, and the names that follow from it.</summary>
sealed record EventModel(ComponentModel Watched, string Scope, bool IsRemoval)
{
    public string Name => IsRemoval ? $"{Watched.Name}Removed" : Watched.Name;

    public string Interface => $"I{Name}Listener";

    /// <summary>What a listener is given after the entity.</summary>
    public IEnumerable<FieldModel> Values => IsRemoval ? [] : Watched.Fields;

    public ComponentModel Listener =>
        new(Watched.Contexts[0].Namespace, $"{Name}ListenerComponent", Watched.Contexts, new([new($"List<{Interface}>", "value")]))
        {
            ListenerInterface = Interface,
        };
}
