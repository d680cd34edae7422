/*
 * Paints pictures into bitmaps through Render and judges the pixels: that each picture has content
 * of its own, that particles show, and that text and notices stand out from the wallpapers.
 * Readability is measured as a contrast ratio built on Luminance, with 4.5 as the least allowed.
 */
using SkiaSharp;

namespace Pellory.Scene.Tests;

public class PatternArtTests
{
    public static TheoryData<int> EveryWallpaper => [.. Enumerable.Range(0, Wallpapers.All.Count)];

    [Fact]
    public void Every_picture_paints_something_of_its_own()
    {
        Picture[] pictures =
        [
            .. CardBacks.All,
            .. Wallpapers.All.SelectMany(wallpaper => new[] { wallpaper.Background, wallpaper.Place, wallpaper.Banner }),
            Emblems.TitleEnglish, Emblems.TitlePersian, Emblems.Icon, Emblems.Rosette,
        ];

        var renderings = Array.ConvertAll(pictures, picture => Render(picture, 0.25f));

        Assert.All(renderings, pixels => Assert.True(pixels.Distinct().Count() > 16));
        // Arrays compare by reference, so the pixels are joined into strings to compare by
        // content.
        Assert.Distinct(renderings.Select(pixels => string.Concat(pixels)));
    }

    [Fact]
    public void Every_particle_shows()
    {
        ParticleStyle[] styles = [.. Wallpapers.All.Select(wallpaper => wallpaper.Particles), Celebrations.Win, Celebrations.Sparkle];

        Assert.All(styles.SelectMany(style => style.Sprites), sprite => Assert.Contains(Render((Picture)sprite, 1), IsOpaque));
    }

    [Theory]
    [MemberData(nameof(EveryWallpaper))]
    public void A_wallpaper_fills_a_wide_window_and_is_dark_enough_for_ivory_text(int index)
    {
        // The margin lies outside the picture's own size, so the background has to paint beyond
        // its edges to pass.
        var pixels = Render(Wallpapers.All[index].Background, 0.25f, margin: 300);

        Assert.True(Array.TrueForAll(pixels, IsOpaque));
        // The brightest pixel is the worst case for light text. The ratio is not turned round as
        // in Contrast, so a wallpaper brighter than ivory gives less than 1 and fails.
        Assert.InRange((Luminance(Palette.Ivory.ToSkia()) + 0.05) / (pixels.Distinct().Max(Luminance) + 0.05), 4.5, 21);
    }

    [Theory]
    [MemberData(nameof(EveryWallpaper))]
    public void A_notice_stands_out_on_every_wallpaper_and_its_words_on_the_notice(int index)
    {
        var toast = new Toast(Texts.PressAgainToQuit);
        var slip = (Picture)toast.Children.OfType<Image>().Single().Sprite!;
        // Takes the centre pixel from the row-by-row array, which works because scale 1 makes a
        // row as long as the width: 100 × 40 gives 20 * 100 + 50 = 2050.
        var ground = Render(slip, 1)[(int)(slip.Size.Y / 2) * (int)slip.Size.X + (int)(slip.Size.X / 2)];
        var words = toast.Descendants().OfType<Label>().First().Color.ToSkia();

        var wallpaper = Render(Wallpapers.All[index].Background, 0.25f).Distinct();
        Assert.InRange(wallpaper.Min(pixel => Contrast(ground, pixel)), 4.5, 21);
        Assert.InRange(Contrast(words, ground), 4.5, 21);
    }

    static double Contrast(SKColor one, SKColor other)
    {
        var (a, b) = (Luminance(one) + 0.05, Luminance(other) + 0.05);
        return Math.Max(a, b) / Math.Min(a, b);
    }

    static bool IsOpaque(SKColor pixel) => pixel.Alpha == 255;

    static double Luminance(SKColor color)
    {
        static double Linear(byte channel) => Math.Pow((channel / 255.0 + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(color.Red) + 0.7152 * Linear(color.Green) + 0.0722 * Linear(color.Blue);
    }

    /// <summary>
    /// The margin is in bitmap pixels, as the shift comes before the scaling: a width of 400 at
    /// 0.25 with a margin of 300 gives 100 + 600 = 700.
    /// </summary>
    static SKColor[] Render(Picture picture, float scale, int margin = 0)
    {
        using var bitmap = new SKBitmap((int)(picture.Size.X * scale) + 2 * margin, (int)(picture.Size.Y * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, 0);
        canvas.Scale(scale);
        picture.Paint(canvas);
        return bitmap.Pixels;
    }
}
