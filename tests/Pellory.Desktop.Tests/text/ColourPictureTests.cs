using SkiaSharp;

namespace Pellory.Desktop.Tests;

/// <summary>Emoji in a name, as the real fonts set them and as a label's colour would mix them into the window.</summary>
public sealed class ColourPictureTests
{
    static readonly Color Turquoise = Color.FromRgb(0x2BB3A8), Saffron = Color.FromRgb(0xF2B33D);

    [Theory]
    [InlineData("🎴")]
    [InlineData("👨‍👩‍👧")]
    [InlineData("🇮🇷")]
    [InlineData("🥰")]
    public void A_picture_is_drawn_whole_in_its_own_colours_and_the_letters_beside_it_in_the_label_s(string picture)
    {
        var game = new HeadlessGame(new HeadlessOptions().With("PlayerName", "Sara"));
        game.Press(game.Scene.Menu.Leaderboards);
        var label = game.Scene.Leaderboards.NameBar.Label;
        label.Text = picture + "I";

        var (item, set) = Drawn(game, label);
        var (shown, letters) = (set.Runs[0], set.Runs[^1]);
        Assert.Equal([picture, "I"], set.Runs.Select(run => run.Text));
        Assert.DoesNotContain((ushort)0, shown.Glyphs);
        Assert.Single(shown.Glyphs);

        label.Color = Turquoise;
        var inTurquoise = Mixed(Drawn(game, label).Item);
        label.Color = Saffron;
        var inSaffron = Mixed(Drawn(game, label).Item);

        using var raster = Typesetter.Rasterise(item.Text!.Value, 1);
        var split = (int)(letters.Positions[0].X - raster.Offset.X);
        var (pictureTurquoise, pictureSaffron) = (Columns(inTurquoise, 0, split - 1), Columns(inSaffron, 0, split - 1));
        Assert.Equal(pictureTurquoise, pictureSaffron);
        Assert.Contains(pictureSaffron, pixel => pixel.Alpha > 200);
        Assert.Equal(Turquoise, Brightest(Columns(inTurquoise, split + 1, int.MaxValue)), Near);
        Assert.Equal(Saffron, Brightest(Columns(inSaffron, split + 1, int.MaxValue)), Near);
    }

    static (DrawItem Item, SetText Set) Drawn(HeadlessGame game, Label label)
    {
        var list = new DrawList();
        list.Build(game.Stage);
        var item = list.Items.ToArray().Single(item => item.Text?.Text == label.Text);
        return (item, Typesetter.Set(item.Text!.Value, 1));
    }

    /// <summary>The text's raster as the window gets it: each pixel times the item's colour, as SDL's colour modulation has it.</summary>
    static SKColor[,] Mixed(DrawItem item)
    {
        using var raster = Typesetter.Rasterise(item.Text!.Value, 1);
        var bitmap = raster.Bitmap;
        var mixed = new SKColor[bitmap.Width, bitmap.Height];
        for (var x = 0; x < bitmap.Width; x++)
        {
            for (var y = 0; y < bitmap.Height; y++)
            {
                var pixel = bitmap.GetPixel(x, y);
                var (red, green, blue) = (Tint(pixel.Red, item.Color.R), Tint(pixel.Green, item.Color.G), Tint(pixel.Blue, item.Color.B));
                mixed[x, y] = new SKColor(red, green, blue, pixel.Alpha);
            }
        }

        return mixed;

        static byte Tint(byte value, float by) => (byte)MathF.Round(value * by);
    }

    static List<SKColor> Columns(SKColor[,] pixels, int from, int to)
    {
        var kept = new List<SKColor>();
        for (var x = Math.Max(0, from); x <= Math.Min(to, pixels.GetLength(0) - 1); x++)
        {
            for (var y = 0; y < pixels.GetLength(1); y++)
                kept.Add(pixels[x, y]);
        }

        return kept;
    }

    /// <summary>The colour of the most covered pixel, with its coverage taken out.</summary>
    static Color Brightest(List<SKColor> pixels)
    {
        var pixel = pixels.MaxBy(pixel => pixel.Alpha);
        return new(pixel.Red / (float)pixel.Alpha, pixel.Green / (float)pixel.Alpha, pixel.Blue / (float)pixel.Alpha);
    }

    static bool Near(Color one, Color other) =>
        MathF.Abs(one.R - other.R) < 0.02f && MathF.Abs(one.G - other.G) < 0.02f && MathF.Abs(one.B - other.B) < 0.02f;
}
