/*
 * Checks which boxes Damage asks to have repainted between two lists of strokes. Each case is kept
 * under a name, which is all that the theory receives; the test looks up the strokes, runs Between
 * and compares the boxes as a set, so their order is free.
 */
namespace Pellory.Desktop.Tests;

public sealed class DamageTests
{
    static readonly PixelBox Window = new(0, 0, 540, 960);

    static readonly Stroke Wallpaper = Plain(Window, 0), Card = Plain(new(100, 100, 172, 202), 1), Label = Plain(new(10, 10, 90, 40), 2);

    /// <summary>A stretched picture that the card overlaps.</summary>
    static readonly Stroke Lamp = Plain(new(60, 0, 130, 130), 3) with { IsWhole = true };

    /// <summary>
    /// A card moved by 300 leaves its old box entirely, giving two boxes. Moved by 10, its places
    /// span (100, 100, 172, 212), and taking in the whole lamp widens that to (60, 0, 172, 212).
    /// Raising a card over another needs one box, since the overlap lies within it.
    /// </summary>
    static readonly Dictionary<string, (Stroke[] Before, Stroke[] After, PixelBox[] Boxes)> Cases = new()
    {
        ["nothing changed"] = ([Wallpaper, Card, Label], [Wallpaper, Card, Label], []),
        ["a label changed"] = ([Wallpaper, Card, Label], [Wallpaper, Card, Plain(Label.Reach, 9)], [Label.Reach]),
        ["a card moved"] = ([Wallpaper, Card, Label], [Wallpaper, Moved(Card, 300), Label], [Moved(Card, 300).Reach, Card.Reach]),
        ["a card came"] = ([Wallpaper, Label], [Wallpaper, Card, Label], [Card.Reach]),
        ["a card went"] = ([Wallpaper, Card, Label], [Wallpaper, Label], [Card.Reach]),
        ["a card was raised over another"] = ([Wallpaper, Card, Moved(Card, 30)], [Wallpaper, Moved(Card, 30), Card], [Card.Reach]),
        ["what is near the card is drawn whole"] = ([Wallpaper, Lamp, Card], [Wallpaper, Lamp, Moved(Card, 10)], [new(60, 0, 172, 212)]),
        ["most of the window changed"] = ([Wallpaper, Card], [Plain(Window, 5), Card], [Window]),
    };

    public static TheoryData<string> Changes => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_what_differs_between_two_drawings_is_painted_again(string change)
    {
        var (before, after, boxes) = Cases[change];
        var damage = new Damage();
        damage.Between(before, after, Window);
        Assert.True(boxes.ToHashSet().SetEquals(damage.Boxes.ToArray()), $"{change}: {string.Join(", ", damage.Boxes.ToArray())}");
    }

    /// <summary>
    /// The colour number becomes the red channel, so two strokes with the same box can differ in
    /// colour alone.
    /// </summary>
    static Stroke Plain(PixelBox box, int colour) => new(
        new DrawItem { Centre = new(box.Left, box.Top), Color = new(colour / 10f, 0, 0) }, null,
        new Box(new(box.Left, box.Top), new(box.Right, box.Bottom)), default, box, null, IsWhole: false);

    /// <summary>
    /// Centre and Reach have to shift together, so that the stroke's place and the pixels it covers
    /// still agree.
    /// </summary>
    static Stroke Moved(Stroke stroke, int down) => stroke with
    {
        Item = stroke.Item with { Centre = stroke.Item.Centre + new Vector2(0, down) },
        Reach = stroke.Reach with { Top = stroke.Reach.Top + down, Bottom = stroke.Reach.Bottom + down },
    };
}
