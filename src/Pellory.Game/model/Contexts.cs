namespace Pellory.Game;

/// <summary>The root of all state: it owns the five contexts, and through them every entity. Each instance is a world of its own.</summary>
public sealed class Contexts : IContexts
{
    public const string PlayfabCatalogVersion = nameof(PlayfabCatalogVersion);
    public const string PlayfabStoreId = nameof(PlayfabStoreId);

    public Contexts() => InitializeEntityIndices();

    /// <summary>The root of the running program, made on first use.</summary>
    public static Contexts sharedInstance { get => field ??= new(); set; }

    public CoreContext core { get; } = new();

    public GameContext game { get; } = new();

    public InputContext input { get; } = new();

    public MetaContext meta { get; } = new();

    public UIContext uI { get; } = new();

    public Context[] allContexts => [core, game, input, meta, uI];

    public void Reset()
    {
        foreach (var context in allContexts)
            context.Reset();
    }

    void InitializeEntityIndices()
    {
        core.AddEntityIndex(new PrimaryEntityIndex<CoreEntity, string>(PlayfabCatalogVersion, core, CoreMatcher.PlayfabCatalogVersion));
        game.AddEntityIndex(new EntityIndex<GameEntity, string>(PlayfabStoreId, game, GameMatcher.PlayfabStoreId));
        core.AddEntityIndex(new EntityIndex<CoreEntity, string>(PlayfabStoreId, core, CoreMatcher.PlayfabStoreId));
    }
}
