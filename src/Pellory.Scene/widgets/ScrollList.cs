namespace Pellory.Scene;

/// <summary>A scrolling list with a thin bar at its far edge that shows how much there is.</summary>
sealed class ScrollList : ScrollView
{
    const float BarWidth = 8;

    public ScrollList(Vector2 size) : base(size)
    {
        var bar = Add(new Image { Color = Palette.Gold.WithAlpha(0.7f) });
        Scrolled += () =>
        {
            bar.Active = MaxOffset > 0;
            if (!bar.Active)
                return;
            var length = MathF.Round(size.Y * size.Y / ContentHeight);
            bar.Sprite = Plates.Silhouette(new(BarWidth, length), BarWidth / 2);
            bar.Position = new((size.X - BarWidth) / 2, (size.Y - length) * (Offset / MaxOffset - 0.5f));
        };
    }
}
