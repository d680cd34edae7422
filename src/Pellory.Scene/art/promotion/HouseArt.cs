using SkiaSharp;

namespace Pellory.Scene;

/// <summary>What the stand-in networks show in place of ads.</summary>
static class HouseArt
{
    const float Width = 960, Height = 1500;
    const int Jack = 11;

    /// <summary>The twelve figures, suit by suit, with the colours taking turns.</summary>
    public static IReadOnlyList<Picture> Court { get; } =
    [
        .. from suit in new[] { Suits.Spades, Suits.Hearts, Suits.Clubs, Suits.Diamonds }
           from rank in Enumerable.Range(Jack, 3)
           select CardFronts.Face(0, suit, rank),
    ];

    /// <summary>A pool of lapis light that fades into the night around it.</summary>
    public static Picture Glow { get; } =
        Centred.Picture(1400, 1400, canvas => canvas.Wash(Palette.Lapis, Palette.Lapis.WithAlpha(0), 700));

    /// <summary>A hand of cards between the game's name in its two scripts.</summary>
    public static Picture Poster { get; } = Centred.Picture(Width, Height, canvas =>
    {
        using var sheet = Outlines.Rounded(Outlines.Centred(Width - 8, Height - 8), 36);
        using var line = Outlines.Rounded(Outlines.Centred(Width - 48, Height - 48), 20);
        canvas.Within(sheet, () => canvas.Wash(Glazes.Teal, Palette.DeepLapis, 820));
        canvas.GildLine(sheet, 6);
        canvas.GildLine(line, 2);
        canvas.Quartered(
            () => canvas.At(new(Width / 2 - 44, Height / 2 - 44), () => canvas.Palmette(70, Palette.Gold, Palette.Night), -45));

        canvas.At(new(0, -480), () => Stamp(canvas, Emblems.TitleEnglish), scale: 0.74f);
        canvas.At(new(0, 480), () => Stamp(canvas, Emblems.TitlePersian), scale: 0.74f);
        Picture[] hand = [CardBacks.All[0], Court[0], Court[4], Court[8], CardFronts.Face(0, Suits.Diamonds, 1)];
        for (var i = 0; i < hand.Length; i++)
        {
            var card = hand[i];
            canvas.At(new(0, 560), () => canvas.At(new(0, -580), () => Stamp(canvas, card), scale: 1.7f), angle: 12 * (i - 2));
        }
    });

    static void Stamp(SKCanvas canvas, Picture picture) => canvas.At(-picture.Size / 2, () => picture.Paint(canvas));
}
