using Pellory.Testing;

namespace Pellory.Game.Tests;

/// <summary>As the menu comes and goes, no text ever shows through another, in any frame, in either language.</summary>
public sealed class MenuTransitionTests
{
    const int Frames = 45;

    [Theory]
    [InlineData("English")]
    [InlineData("Persian")]
    public void Start_return_to_the_menu_and_resume_show_one_text_at_a_time(string language)
    {
        var game = new HeadlessGame(new HeadlessOptions().With(PrefsKeys.GetSettingsCurrentLanguageKey, language));
        var (menu, controls) = (game.Scene.Menu, game.Scene.Controls);
        var faults = new List<string>();

        Watch("Start", () => Press(menu.Start));
        game.Run(2);
        Watch("the back key", () => game.Stage.Input.KeyDown(Key.Back));
        Assert.True(menu.Resume.IsShown);
        Watch("Resume", () => Press(menu.Resume));
        Watch("the menu button", () => Press(controls.Menu));
        Watch("Start over a saved game", () => Press(menu.Start));

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        Assert.True(game.Game.isGameStart);

        void Press(Control control)
        {
            Assert.True(control.Answers, $"{control} does not answer.");
            game.Stage.Input.PointerDown(control.CanvasPosition);
            game.Stage.Input.PointerUp(control.CanvasPosition);
        }

        void Watch(string transition, Action act)
        {
            act();
            for (var frame = 1; frame <= Frames; frame++)
            {
                game.Step();
                var list = new DrawList();
                list.Build(game.Stage);
                faults.AddRange(TextsThrough(list.Items).Select(fault => $"After {transition}, frame {frame}: {fault}"));
            }
        }
    }

    /// <summary>Pairs of texts that overlap where nothing opaque lies between them.</summary>
    static List<string> TextsThrough(ReadOnlySpan<DrawItem> items)
    {
        var found = new List<string>();
        for (var lower = 0; lower < items.Length; lower++)
        {
            if (!IsText(items[lower]))
                continue;
            for (var upper = lower + 1; upper < items.Length; upper++)
            {
                if (!IsText(items[upper]) || !InkOf(items[lower]).Overlaps(InkOf(items[upper])))
                    continue;
                var overlap = InkOf(items[lower]).Intersect(InkOf(items[upper]));
                var hidden = false;
                for (var between = lower + 1; between < upper && !hidden; between++)
                    hidden = items[between] is { Text: null, Color.A: >= 1 } cover && (cover.CoversWindow || Covers(BoxOf(cover), overlap));
                if (!hidden)
                    found.Add($"\"{items[lower].Text!.Value.Text}\" shows through \"{items[upper].Text!.Value.Text}\"");
            }
        }

        return found;
    }

    static bool IsText(in DrawItem item) => item.Text is { } text && !string.IsNullOrWhiteSpace(text.Text) && item.Color.A > 0;

    static Box BoxOf(in DrawItem item) => Box.Around(item.Centre, item.Size * item.Scale);

    /// <summary>Where a text's letters may be: a line is as tall as its letters, in the middle of a box that leaves room around them.</summary>
    static Box InkOf(in DrawItem item)
    {
        var run = item.Text!.Value;
        return Box.Around(item.Centre, new Vector2(item.Size.X, run.Wraps ? item.Size.Y : run.FontSize) * item.Scale);
    }

    static bool Covers(Box cover, Box box) =>
        cover.Min.X <= box.Min.X && cover.Min.Y <= box.Min.Y && cover.Max.X >= box.Max.X && cover.Max.Y >= box.Max.Y;
}
