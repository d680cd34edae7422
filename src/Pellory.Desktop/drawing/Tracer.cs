namespace Pellory.Desktop;

/// <summary>Works out what each visible item of a draw list draws and where, in the window's pixels.</summary>
sealed class Tracer(Stage stage, TextureCache textures)
{
    Content? backdrop;

    /// <summary>Whether the latest trace's first stroke hides the whole window, so that nothing needs to be cleared before it.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>The window's size in pixels, and its pixels to one design pixel, that the strokes are traced for.</summary>
    public View View { get; set; }

    PixelBox Window => new(0, 0, (int)View.Window.X, (int)View.Window.Y);

    /// <summary>
    /// Fills the list with the strokes of the items, from the back. Nothing behind a picture that hides the window is visible.
    /// </summary>
    public void Trace(ReadOnlySpan<DrawItem> items, List<Stroke> strokes)
    {
        var first = items.Length - 1;
        while (first >= 0 && !HidesAllBehind(items[first]))
            first--;
        IsCovered = first >= 0;

        strokes.Clear();
        foreach (ref readonly var item in items[Math.Max(first, 0)..])
        {
            var clip = item.Clip is { } box ? PixelBox.Around(ToPixel(box.Min), ToPixel(box.Max)) : (PixelBox?)null;
            var within = (clip ?? Window).Intersect(Window);
            if (item.Sprite is null && item.Text is null)
                strokes.Add(Filled(item, clip, within));
            else if (TextureOf(item) is { } texture)
                strokes.Add(Traced(item, texture, clip, within));
        }
    }

    Stroke Filled(in DrawItem item, PixelBox? clip, PixelBox within)
    {
        var box = item.CoversWindow ? Window : FillBox(item);
        var target = new Box(new(box.Left, box.Top), new(box.Right, box.Bottom));
        return new Stroke(item, null, target, default, box.Intersect(within), clip, IsWhole: false);
    }

    Stroke Traced(in DrawItem item, Texture texture, PixelBox? clip, PixelBox within)
    {
        var pivot = stage.Screen.CanvasToPixels(item.Centre);
        var box = BoxOf(item, texture, pivot);
        if (Sampling.IsPixelForPixel(item, texture, box))
            return new Stroke(item, texture, box, pivot, PixelBox.Around(box.Min, box.Max).Intersect(within), clip, IsWhole: false);

        // A stretched item's edge pixels are blended, and a turned one reaches as far as its corners go round its centre.
        var reach = PixelBox.Around(box.Min, box.Max);
        if (item.Angle != 0)
        {
            var far = new Vector2(MathF.Max(
                MathF.Max(Vector2.Distance(pivot, box.Min), Vector2.Distance(pivot, box.Max)),
                MathF.Max(Vector2.Distance(pivot, new(box.Min.X, box.Max.Y)), Vector2.Distance(pivot, new(box.Max.X, box.Min.Y)))));
            reach = PixelBox.Around(pivot - far, pivot + far);
        }

        return new Stroke(item, texture, box, pivot, reach.Grow(1).Intersect(within), clip, IsWhole: true);
    }

    bool HidesAllBehind(in DrawItem item) =>
        item is { CoversWindow: true, Color.A: >= 1, Clip: null, Sprite: not null } && TextureOf(item) is { IsOpaque: true };

    /// <summary>A new wallpaper takes a while to paint, and until then the one before it stays.</summary>
    Texture? TextureOf(in DrawItem item)
    {
        var content = Content.Of(item);
        var texture = textures.Find(content);
        if (!content.CoversWindow)
            return texture;
        if (texture is { IsOpaque: true })
            backdrop = content;
        return texture ?? (backdrop is { } standIn ? textures.Find(standIn) : null);
    }

    Vector2 ToPixel(Vector2 point) => Vector2.Round(stage.Screen.CanvasToPixels(point));

    PixelBox FillBox(in DrawItem item)
    {
        var size = View.Pixels(Vector2.Abs(item.Size * item.Scale));
        var corner = Vector2.Round(stage.Screen.CanvasToPixels(item.Centre) - size / 2);
        return PixelBox.Around(corner, corner + size);
    }

    Box BoxOf(in DrawItem item, Texture texture, Vector2 centre) => item.CoversWindow ? CoverBox(texture) : ItemBox(item, texture, centre);

    Box CoverBox(Texture texture)
    {
        var growth = View.Window / texture.Size;
        return Box.Around(View.Window / 2, texture.Size * MathF.Max(growth.X, growth.Y));
    }

    /// <summary>An item that is neither stretched nor turned lies on whole pixels, which keeps it sharp.</summary>
    Box ItemBox(in DrawItem item, Texture texture, Vector2 centre)
    {
        var stretch = Vector2.Abs(item.Scale) * (View.Scale / texture.View.Scale);
        var corner = centre + (texture.Offset - texture.View.Pixels(item.Size) / 2) * stretch;
        if (item.Angle != 0 || Vector2.DistanceSquared(stretch, Vector2.One) > 1e-8f)
            return new Box(corner, corner + texture.Size * stretch);

        // Not to even: two neighbours that both lie on half pixels must go the same way.
        corner = Vector2.Round(corner + new Vector2(0.01f));
        return new Box(corner, corner + texture.Size);
    }
}
