using System.Security.Cryptography;
using SkiaSharp;

namespace Pellory.Scene.Tests;

public class CardFrontsTests
{
    /// <summary>The scale in a window of 405 × 720.</summary>
    const float SmallScale = 0.375f;

    static readonly (int Front, int Suit, int Rank)[] Faces =
    [
        .. from front in Enumerable.Range(0, CardFronts.Count)
           from suit in Enumerable.Range(0, Suits.Count)
           from rank in Enumerable.Range(1, 13)
           select (front, suit, rank),
    ];

    [Theory]
    [InlineData(CardShape.Width, 77)]
    [InlineData(67, CardShape.Height)]
    public void No_two_faces_are_alike_in_what_shows_of_a_covered_or_fanned_card(float width, float height)
    {
        var twins = Faces.GroupBy(face => Fingerprint(face, width, height)).Where(group => group.Count() > 1).SelectMany(group => group);

        Assert.Empty(twins);
    }

    /// <summary>
    /// What a column leaves showing of a covered card, and a little below, is the same for every rank of a suit, apart from the
    /// top left corner where the rank stands: no pip, crown or ornament of the face reaches into it.
    /// </summary>
    [Theory]
    [InlineData(SmallScale)]
    [InlineData(0.5f)]
    public void A_covered_card_shows_its_index_and_nothing_else(float scale)
    {
        var corner = SKRectI.Ceiling(SKRect.Create(FaceLayout.FannedStrip * scale, 75 * scale));
        byte[] Strip(int front, int suit, int rank) =>
            Render((front, suit, rank), scale, CardShape.Width, FaceLayout.CoveredStrip + 4, corner);

        var odd = from front in Enumerable.Range(0, CardFronts.Count)
                  from suit in Enumerable.Range(0, Suits.Count)
                  let ace = Strip(front, suit, Ranks.Ace)
                  from rank in Enumerable.Range(2, 12)
                  where !Strip(front, suit, rank).SequenceEqual(ace)
                  select (front, suit, rank);

        Assert.Empty(odd);
    }

    /// <summary>
    /// Below the index a number card holds its pips and nothing else of its suit's colour, each pip standing clear of the
    /// others, so that no card reads as one more or one less. The large print shows one great pip for every number.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_number_card_shows_as_many_pips_as_its_rank(int front)
    {
        var miscounted = from suit in Enumerable.Range(0, Suits.Count)
                         from rank in Enumerable.Range(2, 9)
                         let pips = CountPatches((front, suit, rank))
                         where pips != rank
                         select (suit, rank, pips);

        Assert.Empty(miscounted);
    }

    [Fact]
    public void Faces_painted_on_several_threads_at_once_come_out_the_same()
    {
        static string Whole((int, int, int) face) => Fingerprint(face, CardShape.Width, CardShape.Height);

        Assert.Equal(Faces.Select(Whole), Faces.AsParallel().AsOrdered().Select(Whole));
    }

    static string Fingerprint((int Front, int Suit, int Rank) face, float width, float height) =>
        Convert.ToHexString(SHA256.HashData(Render(face, SmallScale, width, height, SKRectI.Empty)));

    /// <summary>The pixels of the card's top left part of the given size in design pixels, with an area left blank.</summary>
    static byte[] Render((int Front, int Suit, int Rank) face, float scale, float width, float height, SKRectI blank)
    {
        using var bitmap = Paint(face, scale, width, height);
        using var canvas = new SKCanvas(bitmap);
        using (var eraser = new SKPaint { BlendMode = SKBlendMode.Clear })
            canvas.DrawRect(blank, eraser);
        return bitmap.GetPixelSpan().ToArray();
    }

    static SKBitmap Paint((int Front, int Suit, int Rank) face, float scale, float width, float height)
    {
        var bitmap = new SKBitmap((int)(width * scale), (int)(height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-CardShape.Bounds.Left, -CardShape.Bounds.Top);

        CardFronts.Face(face.Front, face.Suit, face.Rank).Paint(canvas);

        Assert.Equal(1, canvas.SaveCount);
        return bitmap;
    }

    /// <summary>Counts the patches of the suit's colour below the covered strip that are larger than a speck.</summary>
    static int CountPatches((int Front, int Suit, int Rank) face)
    {
        using var bitmap = Paint(face, 1, CardShape.Width, CardShape.Height);
        var ink = Suits.ColorOf(face.Suit).ToSkia();
        var top = (int)FaceLayout.CoveredStrip;
        var seen = new bool[bitmap.Width, bitmap.Height];
        var patches = 0;
        for (var y = top; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (Fill(x, y) > 20)
                    patches++;
            }
        }

        return patches;

        int Fill(int x, int y)
        {
            var size = 0;
            var open = new Stack<(int X, int Y)>([(x, y)]);
            while (open.TryPop(out var at))
            {
                if (at.X < 0 || at.Y < top || at.X >= bitmap.Width || at.Y >= bitmap.Height || seen[at.X, at.Y])
                    continue;
                seen[at.X, at.Y] = true;
                if (!IsInk(bitmap.GetPixel(at.X, at.Y)))
                    continue;
                size++;
                open.Push((at.X + 1, at.Y));
                open.Push((at.X - 1, at.Y));
                open.Push((at.X, at.Y + 1));
                open.Push((at.X, at.Y - 1));
            }

            return size;
        }

        bool IsInk(SKColor pixel) =>
            Math.Abs(pixel.Red - ink.Red) + Math.Abs(pixel.Green - ink.Green) + Math.Abs(pixel.Blue - ink.Blue) < 40;
    }
}
