namespace Pellory.Game;

/// <summary>Dresses the table and the menu in the chosen wallpaper, with its pile places and its banner.</summary>
public sealed class CurrentWallpaperView(Contexts contexts) : Behaviour, ICurrentWallpaperListener
{
    public required IReadOnlyList<Image> WallpaperList { get; init; }

    public required IReadOnlyList<Image> CardPlaceImages { get; init; }

    public required Image TopKatibeh { get; init; }

    public void OnCurrentWallpaper(CoreEntity entity, int value)
    {
        var config = contexts.Config;
        foreach (var wallpaper in WallpaperList)
            wallpaper.Sprite = config.WallpaperSprites[value];
        foreach (var place in CardPlaceImages)
            place.Sprite = config.CardPlaceSprites[value];
        TopKatibeh.Sprite = config.KatibehSprites[value];
    }

    protected override void Start() => contexts.core.CreateEntity().AddCurrentWallpaperListener(this);
}
