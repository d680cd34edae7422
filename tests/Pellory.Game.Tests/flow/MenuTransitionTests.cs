using Pellory.Testing;

namespace Pellory.Game.Tests;

/// <summary>As the menu comes and goes, no text ever shows through another, in any frame, in either language.</summary>
public sealed class MenuTransitionTests
{
    const int Frames = 45;

    /// <summary>The window draws after every frame, which the frames here do too.</summary>
    [Fact]
    public void Resume_that_comes_back_under_a_resting_pointer_is_hovered_as_soon_as_the_menu_is_whole()
    {
        var game = new HeadlessGame();
        var resume = game.Scene.Menu.Resume;
        game.StartGame();
        game.Stage.Input.PointerMove(resume.CanvasPosition);
        game.Step();

        game.Stage.Input.KeyDown(Key.Back);
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            new DrawList().Build(game.Stage);
        }

        Assert.Equal(ControlState.Hovered, resume.State);
    }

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
        Assert.True(game.Game.isGameStart);

        // The menu that comes back while it is still fading out ends whole, with Resume in its place.
        game.Back();
        game.Run(1);
        Press(menu.Start);
        game.Step(8);
        Watch("the back key while the menu fades out", () => game.Stage.Input.KeyDown(Key.Back));
        Assert.Equal((1f, 1f, 1f), (menu.Wallpaper.Opacity, menu.Content.Opacity, menu.Resume.Parent!.Opacity));
        Assert.True(menu.Resume.Answers);

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));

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
                faults.AddRange(OverlappingTexts.In(game.Stage).Select(fault => $"After {transition}, frame {frame}: {fault}"));
            }
        }
    }
}
