namespace Pellory.Desktop;

/// <summary>What a draw item shows, wherever it is and whatever its tint: items of equal content share a texture.</summary>
readonly record struct Content(Sprite? Sprite, TextRun? Text, Vector2 Size, bool CoversWindow)
{
    public static Content Of(in DrawItem item) => new(item.Sprite, item.Text, item.Size, item.CoversWindow && item.Sprite is not null);

    public Raster Rasterise(View view) => this switch
    {
        { Text: { } run } => Typesetter.Rasterise(run, view.Scale),
        { CoversWindow: true } => PictureRasteriser.RasteriseOver(Sprite!, view.Window, view.Scale * Size.Y / Sprite!.Size.Y),
        _ => PictureRasteriser.Rasterise(Sprite!, view.Pixels(Size)),
    };

    /// <summary>Whether a raster for the one view is just as good for the other.</summary>
    public bool LooksAlikeIn(View one, View other) => CoversWindow ? one == other : one.Scale == other.Scale;
}
