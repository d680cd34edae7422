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

    [Fact]
    public void Faces_painted_on_several_threads_at_once_come_out_the_same()
    {
        static string Whole((int, int, int) face) => Fingerprint(face, CardShape.Width, CardShape.Height);

        Assert.Equal(Faces.Select(Whole), Faces.AsParallel().AsOrdered().Select(Whole));
    }

    static string Fingerprint((int Front, int Suit, int Rank) face, float width, float height)
    {
        using var bitmap = new SKBitmap((int)(width * SmallScale), (int)(height * SmallScale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(SmallScale);
        canvas.Translate(-CardShape.Bounds.Left, -CardShape.Bounds.Top);

        CardFronts.Face(face.Front, face.Suit, face.Rank).Paint(canvas);

        Assert.Equal(1, canvas.SaveCount);
        return Convert.ToHexString(SHA256.HashData(bitmap.GetPixelSpan()));
    }
}
