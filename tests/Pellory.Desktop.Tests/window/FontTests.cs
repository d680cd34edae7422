namespace Pellory.Desktop.Tests;

/// <summary>The real program with fonts taken away, through a font configuration of its own.</summary>
public sealed class FontTests : IDisposable
{
    // Where Debian's fonts-inter and fonts-noto-ui-core put the two preferred fonts, and fonts-dejavu-core another for both scripts.
    const string Inter = "/usr/share/fonts/opentype/inter", Noto = "/usr/share/fonts/truetype/noto";
    const string DejaVu = "/usr/share/fonts/truetype/dejavu";

    readonly ScratchFolder home = new(), fonts = new();
    readonly VirtualDisplay display = new();

    public FontTests() => File.WriteAllText(new StoredGame(home.Path).Path, """{ "StartingLanguageChosen": 1 }""");

    public void Dispose()
    {
        display.Dispose();
        fonts.Dispose();
        home.Dispose();
    }

    [Theory]
    [InlineData("", "Latin or Persian", "Inter and Noto Sans Arabic UI", "fonts-inter fonts-noto-ui-core")]
    [InlineData(Inter, "Persian", "Noto Sans Arabic UI", "fonts-noto-ui-core")]
    [InlineData(Noto, "Latin", "Inter", "fonts-inter")]
    public void Without_any_font_for_a_script_the_start_ends_with_a_line_that_says_what_to_install(
        string folder, string scripts, string families, string packages)
    {
        using var game = Launch(folder.Length > 0 ? $"<dir>{folder}</dir>" : "");
        Assert.Equal(1, game.WaitForExit());
        var line = Assert.Single(game.Errors);
        Assert.Contains($"no installed font can draw {scripts} text. Install {families}", line, StringComparison.Ordinal);
        Assert.Contains($"apt-get install {packages})", line, StringComparison.Ordinal);
    }

    /// <summary>The first holds the system's usual choices less the preferred fonts; the second names no font as the default.</summary>
    [Theory]
    [InlineData("""
        <include>/etc/fonts/fonts.conf</include>
        <selectfont><rejectfont>
          <pattern><patelt name="family"><string>Inter</string></patelt></pattern>
          <pattern><patelt name="family"><string>Noto Sans Arabic UI</string></patelt></pattern>
        </rejectfont></selectfont>
        """)]
    [InlineData($"<dir>{DejaVu}</dir>")]
    public void Without_the_preferred_fonts_another_draws_the_labels(string configuration)
    {
        using var game = Launch(configuration);

        // The window is shown once everything on its first screen has been painted.
        Eventually.Holds(() => game.Process.HasExited || display.ShowsSomething);
        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain(game.Errors, line => line.Contains("Exception", StringComparison.Ordinal));
    }

    RunningProgram Launch(string configuration)
    {
        var file = fonts.PathOf("fonts.conf");
        File.WriteAllText(file, $"""
            <?xml version="1.0"?>
            <!DOCTYPE fontconfig SYSTEM "fonts.dtd">
            <fontconfig>
            {configuration}
            <cachedir>{fonts.PathOf("cache")}</cachedir>
            </fontconfig>
            """);
        var environment = new Dictionary<string, string> { ["FONTCONFIG_FILE"] = file };
        return new(display, home.Path, environment, typeof(DesktopGame).Assembly.Location);
    }
}
