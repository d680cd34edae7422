namespace Pellory.Game;

/// <summary>Keeps the locks of the card-back chooser.</summary>
public sealed class AvailableCardBacksView(Contexts contexts) : SceneSingleton<AvailableCardBacksView>, IAvailableCardBackListener
{
    public required IReadOnlyList<CardBackElement> CardBackList { get; init; }

    /// <summary>Played over an item as it is unlocked.</summary>
    public required ParticleEffect Particle { get; init; }

    public void OnAvailableCardBack(CoreEntity entity, List<int> value)
    {
        foreach (var element in CardBackList)
        {
            if (value.Contains(element.Index))
                element.UnlockCardBack();
            else
                element.LockCardBack();
        }
    }

    protected override void Start() => contexts.core.CreateEntity().AddAvailableCardBackListener(this);
}

/// <summary>Keeps the locks of the wallpaper chooser.</summary>
public sealed class AvailableWallpapersView(Contexts contexts) : SceneSingleton<AvailableWallpapersView>, IAvailableWallpapersListener
{
    public required IReadOnlyList<WallpaperElement> WallpapersList { get; init; }

    /// <summary>Played over an item as it is unlocked.</summary>
    public required ParticleEffect Particle { get; init; }

    public void OnAvailableWallpapers(CoreEntity entity, List<int> value)
    {
        foreach (var element in WallpapersList)
        {
            if (value.Contains(element.Index))
                element.UnlockWallpaper();
            else
                element.LockWallpaper();
        }
    }

    protected override void Start() => contexts.core.CreateEntity().AddAvailableWallpapersListener(this);
}
