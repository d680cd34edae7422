namespace Pellory.Engine;

/// <summary>A scene object that shows something.</summary>
public abstract class Visual : SceneObject
{
    /// <summary>Multiplies what is shown.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Whether it is drawn. Unlike <see cref="SceneObject.Active"/>, this leaves children and behaviours alone.</summary>
    public bool Enabled { get; set => Change(ref field, value); } = true;

    private protected DrawItem ItemAt(in Placement placement) => new()
    {
        Centre = placement.Centre,
        Size = Size,
        Scale = placement.Scale,
        Angle = placement.Angle,
        Color = Color with { A = Color.A * placement.Opacity },
        CoversWindow = CoversWindow,
    };
}

/// <summary>A rectangle of plain colour.</summary>
public sealed class Shade : Visual
{
    internal override void Draw(DrawList list, in Placement placement)
    {
        if (Enabled)
            list.Add(ItemAt(placement));
    }
}
