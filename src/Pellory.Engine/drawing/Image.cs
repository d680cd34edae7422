namespace Pellory.Engine;

/// <summary>Shows a sprite: at its natural size, or as large as fits when the object is given a size.</summary>
public class Image(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>For a picture that points, such as an arrow: it is flipped where the layout is mirrored.</summary>
    public bool FlipsWhenMirrored { get; init; }

    /// <summary>The size at which the sprite is drawn; zero without one.</summary>
    public Vector2 ShownSize => Sprite is not { Size: { X: > 0, Y: > 0 } natural } ? Vector2.Zero
        : Size == Vector2.Zero ? natural
        : natural * MathF.Min(Size.X / natural.X, Size.Y / natural.Y);

    private protected virtual int Depth => 0;

    internal override void Draw(DrawList list, in Placement placement)
    {
        if (ShownSize is not { X: > 0 } size)
            return;
        var isFlipped = FlipsWhenMirrored && placement.IsMirrored;
        if (Enabled)
            list.Add(ItemAt(placement) with { Sprite = Sprite, Size = size, IsFlipped = isFlipped }, Depth);
        else
            list.Expect(Sprite!, size);
    }
}

/// <summary>An image in the world, where a higher sorting order is drawn above a lower one.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Image(sprite)
{
    public int SortingOrder { get; set => Change(ref field, value); }

    /// <summary>From 0 to 15: decides among renderers of one sorting order.</summary>
    public int TieBreak { get; init; }

    private protected override int Depth => SortingOrder * 16 + TieBreak;
}
