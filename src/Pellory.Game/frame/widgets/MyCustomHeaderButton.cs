namespace Pellory.Game;

/// <summary>A tab: a button that stays pressed until the scene releases it with <see cref="DePressed"/>.</summary>
public sealed class MyCustomHeaderButton : Behaviour
{
    const float Seconds = 0.2f;

    Vector2 defaultScaleVector3;
    Image btnImage = null!;

    public Vector2 SizedVector3 { get; init; } = new(1.1f, 1.1f);

    public Sprite? PressedSprite { get; init; }

    public Sprite? DePressedSprite { get; init; }

    public Color PressedColor { get; init; } = Color.White;

    /// <summary>Anything but white stands for the colour that the button's image has at the start.</summary>
    public Color DefaultColor { get; set; } = Color.White;

    public bool isChangingSize { get; init; } = true;

    public bool isChangingColor { get; init; } = true;

    public bool isChangingSprite { get; init; }

    public bool hasCoverImage { get; init; }

    /// <summary>Shown while the button is pressed.</summary>
    public SceneObject? coverImage { get; init; }

    public void Pressed() => Show(SizedVector3, PressedColor, PressedSprite, covered: true);

    public void DePressed() => Show(defaultScaleVector3, DefaultColor, DePressedSprite, covered: false);

    protected override void Start()
    {
        var button = (Button)Owner;
        button.Clicked += Pressed;
        btnImage = button.Image ?? throw new InvalidOperationException("A header button needs an image.");
        defaultScaleVector3 = Owner.Scale == Vector2.Zero ? Vector2.One : Owner.Scale;
        if (DefaultColor != Color.White)
            DefaultColor = btnImage.Color;
    }

    void Show(Vector2 scale, Color color, Sprite? sprite, bool covered)
    {
        if (isChangingSize)
            Owner.ScaleTo(scale, Seconds);
        if (isChangingColor)
            btnImage.TintTo(color, Seconds);
        if (!isChangingSprite)
            return;
        btnImage.Sprite = sprite;
        if (hasCoverImage)
            coverImage?.Active = covered;
    }
}
