/*
 * Takes the menu in and out of view and checks after each frame that no two texts overlap,
 * collecting the faults so that a failure lists them together. The input goes straight to the
 * stage without a frame of its own, so that the first frame of a transition is watched too.
 * NearlyWon and PlayToTheWin belong together, as the second plays out the position that the first
 * sets up; BetweenScreensTests uses both.
 */
using Pellory.Testing;

namespace Pellory.Game.Tests;

/// <summary>As the menu comes and goes, no text ever shows through another, in any frame, in either language.</summary>
public sealed class MenuTransitionTests
{
    const int Frames = 45;

    /// <summary>Draw three: the last three hearts in the stock and the king of clubs on the table; the rest are home.</summary>
    internal static readonly Klondike NearlyWon = new(
        [
            [PlayingCard.Parse("-Jh"), PlayingCard.Parse("-Qh"), PlayingCard.Parse("-Kh")],
            [PlayingCard.Parse("Kc")], [], [], [], [], [], [], [],
            Home("Qc"), Home("Ks"), Home("Th"), Home("Kd"),
        ],
        drawsThree: true);

    /// <summary>The window draws after every frame, which the frames here do too.</summary>
    [Fact]
    public void Resume_that_comes_back_under_a_resting_pointer_is_hovered_as_soon_as_the_menu_is_whole()
    {
        var game = new HeadlessGame();
        var resume = game.Scene.Menu.Resume;
        game.StartGame();
        // The pointer is put where Resume will be while the menu is away and does not move again,
        // so the hover has to come from the frames alone.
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

        // Each transition starts where the last one ended, so their order counts: Resume needs a
        // game that was begun and left, and the last Start finds that game saved.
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
        // Eight frames into the fade the menu is on its way out. The back key then has to turn it
        // round, and the opacities below show that it does not stay half faded.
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

    [Theory]
    [InlineData("English")]
    [InlineData("Persian")]
    public void The_menu_button_of_a_won_game_brings_the_menu_one_text_at_a_time(string language)
    {
        var game = new HeadlessGame(
            new HeadlessOptions().WithSavedGame(NearlyWon).With(PrefsKeys.GetSettingsCurrentLanguageKey, language));
        PlayToTheWin(game);
        Assert.True(game.Scene.Win.Panel.isOpen);
        // Pressed through the raw input, so that the loop below sees the first frame after the
        // release.
        game.Stage.Input.PointerDown(game.Scene.Win.Menu.CanvasPosition);
        game.Stage.Input.PointerUp(game.Scene.Win.Menu.CanvasPosition);
        var faults = new List<string>();
        for (var frame = 1; frame <= Frames; frame++)
        {
            game.Step();
            faults.AddRange(OverlappingTexts.In(game.Stage).Select(fault => $"Frame {frame}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        Assert.True(game.Scene.Menu.Panel.isOpen);
    }

    /// <summary>Resumes <see cref="NearlyWon"/> and plays its last four cards home.</summary>
    internal static void PlayToTheWin(HeadlessGame game)
    {
        game.Press(game.Scene.Menu.Resume);
        // One click on the stock turns up all three hearts, as the game draws three. Home has
        // hearts up to the ten and takes them in rising order; the wait after each card lets it
        // arrive before the next click.
        game.Click(Hand.CentreOf(new(Klondike.Stock, 0)));
        game.Run(1);
        foreach (var card in new[] { "Jh", "Qh", "Kh", "Kc" })
        {
            game.Click(game.GripOf(PlayingCard.Parse(card)));
            game.Run(1);
        }
    }

    static PlayingCard[] Home(string top)
    {
        var card = PlayingCard.Parse(top);
        // Fills a pile from rank 1 up to the given card in its suit: "Th" gives ten hearts, with
        // the ten last and so on top.
        return [.. Enumerable.Range(1, card.Rank).Select(rank => card with { Rank = rank })];
    }
}
