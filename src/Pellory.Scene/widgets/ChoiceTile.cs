namespace Pellory.Scene;

/// <summary>One item of a chooser: a preview to click, marked while it is the current one.</summary>
sealed class ChoiceTile : SceneObject
{
    const float BadgeDiameter = 72, Inset = 44;

    public ChoiceTile(Vector2 size, SceneObject preview, Action choose)
    {
        Size = size;
        Add(new Image(Plates.Well(size)));

        // The preview is not the button's child, or a locked one would fade and hide what there is to win.
        Add(preview);
        Choose = Add(new Button { Name = "Choose", Size = size });
        Choose.ShowStates(Plates.Silhouette(size, Space.Small));
        Choose.Bind(choose);

        Mark = Add(new Image(Plates.Frame(size)) { Active = false });
        AddBadge(Mark, Icons.Check, Emphasis.Primary, Palette.Ink);
    }

    public Button Choose { get; }

    public SceneObject Mark { get; }

    /// <summary>Covers the tile with a lock, which is a button that offers a video.</summary>
    public Button AddLock()
    {
        var cover = Add(new Button { Name = "Unlock", Size = Size });
        cover.ShowStates(Plates.Silhouette(Size, Space.Small));
        AddBadge(cover, Icons.Lock, Emphasis.Normal, Palette.Ivory);

        var size = new Vector2(Size.X - Space.Small, BadgeDiameter);
        var offer = cover.Add(new Image(Plates.Well(size)), 0, (Size.Y - size.Y) / 2 - Space.Tight);
        offer.Add(new Image(Icons.Video) { Size = new(Inset), Color = Palette.Saffron }, Inset - size.X / 2, 0);
        offer.Add(new Caption(Texts.WatchToUnlock, TextStyle.Note.In(Palette.Ivory), size.X - 2 * Inset), Space.Small, 0);
        cover.Bind(null);
        return cover;
    }

    void AddBadge(SceneObject parent, Picture icon, Emphasis emphasis, Color color) => parent
        .Add(new Image(Plates.Roundel(BadgeDiameter, emphasis)), Size.X / 2 - Inset, Inset - Size.Y / 2)
        .Add(new Image(icon) { Size = new(Inset), Color = color });
}
