/*
 * Steps a headless game one frame at a time through the change from one screen to another and
 * looks for states that neither screen has at rest. A test launches the game in a given language,
 * records how things look, sets off the change and then watches a fixed span of frames. What is
 * wrong in a frame goes into a list that is asserted empty at the end, so a failure names the bad
 * frames together. Some tests read the controls; others build a DrawList from the stage and judge
 * what is really drawn.
 */
using Pellory.Scene;
using Pellory.Testing;

namespace Pellory.Game.Tests;

/// <summary>
/// What a player sees, frame by frame, while one screen gives way to another: nothing that the screen at rest would not show,
/// in either language.
/// </summary>
public sealed class BetweenScreensTests
{
    const int Frames = 45;
    /// <summary>
    /// Slack for scales and opacities that are worked out in floating point while they move.
    /// </summary>
    const float Near = 0.01f;

    static readonly Klondike NearlyWon = MenuTransitionTests.NearlyWon;

    [Theory]
    [InlineData("English")]
    [InlineData("Persian")]
    public void The_win_panel_keeps_the_figures_of_the_won_game_while_it_closes(string language)
    {
        var game = Launch(language, new HeadlessOptions().WithSavedGame(NearlyWon));
        MenuTransitionTests.PlayToTheWin(game);
        var (win, board) = (game.Scene.Win, game.Scene.Win.Scoreboard);
        var won = Figures();
        // The check below means something only if a reset to zero would differ from the won game's
        // count.
        Assert.NotEqual("0", board.Moves.Text);

        game.Click(win.NewGame);
        var faults = new List<string>();
        var frame = 0;
        // The figures are read before the step, so the first look is at the state the click itself
        // left behind.
        for (; frame < Frames && win.IsShown; frame++)
        {
            if (Figures() != won)
                faults.Add($"Frame {frame}: {Figures()} in place of {won}");
            game.Step();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Guards the loop: a panel that vanished at once would have been checked in hardly any
        // frame, and one that never closed would run into the limit.
        Assert.True(frame is > 3 and < Frames, $"The panel closed in {frame} frames.");
        // The new game has reset its own scoreboard, so the win panel kept its figures while the
        // game behind it had moved on.
        Assert.Equal("0", game.Scene.Controls.Scoreboard.Moves.Text);

        (string, string, string) Figures() =>
            (board.Time.Text, board.Moves.Text, board.SingleDrawWins.Active ? board.SingleDrawWins.Text : board.TrippleDrawWins.Text);
    }

    [Theory]
    [InlineData("English", "the menu button")]
    [InlineData("Persian", "the menu button")]
    [InlineData("English", "the back key")]
    [InlineData("Persian", "the back key")]
    public void Leaving_the_table_the_cards_go_with_the_banner_and_the_bar(string language, string way)
    {
        var game = Launch(language);
        game.StartGame();
        var config = game.Contexts.meta.gameConfigService.Service;
        // Faces of all themes and all backs, so a card is recognised whichever theme is on and
        // whichever way up it lies.
        var cards = config.ThemesList
            .SelectMany(theme => theme.spadesSprites.Concat(theme.heartsSprites).Concat(theme.clubsSprites).Concat(theme.diamondsSprites))
            .Concat(config.CardBackSprites)
            .ToHashSet();
        var banner = game.Scene.Controls.Banner.Sprite;
        var faults = new List<string>();

        if (way == "the back key")
            game.Back();
        else
            game.Click(game.Scene.Controls.Menu);
        for (var frame = 1; frame <= Frames; frame++)
        {
            var list = new DrawList();
            list.Build(game.Stage);
            var (bannerShows, cardsShown) = (false, 0);
            foreach (var item in list.Items)
            {
                bannerShows |= item.Sprite == banner;
                cardsShown += item.Sprite is { } sprite && cards.Contains(sprite) ? 1 : 0;
            }

            // The banner's sprite tells whether the table still shows. Cards and banner have to go
            // in the same frame: 52 with it, none without it, and a number between is a fault.
            if (cardsShown != (bannerShows ? 52 : 0))
                faults.Add($"Frame {frame}: {cardsShown} cards, and the banner {(bannerShows ? "shows" : "has gone")}");
            game.Step();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(game.Scene.Menu.Panel.isOpen);

        // Nothing of the old game is left for the next.
        game.Press(game.Scene.Menu.Start);
        game.Run(2);
        var dealt = new DrawList();
        dealt.Build(game.Stage);
        // Exactly 52 also rules out cards of the game before, which would be counted on top of the
        // new deal.
        Assert.Equal(52, dealt.Items.ToArray().Count(item => item.Sprite is { } sprite && cards.Contains(sprite)));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Persian")]
    public void A_message_and_the_update_notice_after_it_keep_the_window_dim_between_them(string language)
    {
        var backend = new ScriptedBackend();
        backend.Title.TitleData["GoogleForceUpdate"] = "1.4.3 False";
        backend.Me.UserData["AdminMessage"] = "3-Hello";
        // The version is set before the game starts. 1.4.2 is lower than the 1.4.3 in the title
        // data, and with "False" beside it the notice that follows the message is the optional
        // one.
        var game = backend.Launch(Options(language) with
        {
            Prepare = machine => ((FakeApplication)machine.Application).Version = "1.4.2",
        });
        var (message, update) = (game.Scene.AdminMessage, game.Scene.OptionalUpdate);
        game.Run(1);
        Assert.Equal((true, false), (message.IsShown, update.IsShown));
        var dim = Dim();

        game.Click(message.CloseButton!);
        var faults = new List<string>();
        for (var frame = 1; frame <= Frames; frame++)
        {
            // Darker than at the start is allowed, since two shades may overlap for a while; a
            // lighter frame would be a flash between the two panels.
            if (Dim() < dim - Near)
                faults.Add($"Frame {frame}: the window is dimmed by {Dim():0.00}, not {dim:0.00}");
            game.Step();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Equal((false, true, Vector2.One), (message.IsShown, update.Panel.isOpen, update.Scale));

        // How much of the light behind the panels the dimming shades take away.
        float Dim()
        {
            var list = new DrawList();
            list.Build(game.Stage);
            var light = 1f;
            // A shade is an item over the whole window with neither sprite nor text. Shades
            // multiply: opacities of 0.5 and 0.2 let 0.5 × 0.8 = 0.4 of the light through, which
            // is a dim of 0.6.
            foreach (var item in list.Items)
            {
                if (item is { CoversWindow: true, Sprite: null, Text: null })
                    light *= 1 - item.Color.A;
            }

            return 1 - light;
        }
    }

    [Theory]
    [InlineData("English", "Statistics")]
    [InlineData("Persian", "Statistics")]
    [InlineData("English", "Settings")]
    [InlineData("Persian", "Settings")]
    public void A_panel_and_its_dim_open_and_close_as_one(string language, string name)
    {
        var game = Launch(language);
        var (button, screen) = name == "Statistics"
            ? (game.Scene.Menu.Statistics, (Pellory.Scene.Dialog)game.Scene.Statistics)
            : (game.Scene.Menu.Settings, game.Scene.Settings);
        var (panel, faults) = (screen.Panel, new List<string>());

        Watch("opening", () => game.Click(button));
        // At rest the dim's opacity equals blackImageTransparency, which, despite its name, is
        // therefore the full depth that Watch divides by.
        Assert.Equal((Vector2.One, panel.blackImageTransparency), (screen.Scale, panel.BlackImage!.Opacity));
        Watch("closing", () => game.Click(screen.CloseButton!));
        Assert.False(screen.IsShown);

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        void Watch(string movement, Action act)
        {
            act();
            for (var frame = 1; frame <= Frames; frame++)
            {
                // The panel's way from nothing to its full size, and the dim's from none to its whole depth.
                var grown = screen.IsShown ? Math.Clamp(screen.Scale.X, 0, 1) : 0;
                var dimmed = screen.IsShown ? panel.BlackImage!.Opacity / panel.blackImageTransparency : 0;
                if (MathF.Abs(grown - dimmed) > Near)
                    faults.Add($"{movement}, frame {frame}: the panel is {grown:0.00} of its size and the dim {dimmed:0.00} of its depth");
                game.Step();
            }
        }
    }

    [Theory]
    [InlineData("English", 1)]
    [InlineData("Persian", 1)]
    [InlineData("English", 4)]
    [InlineData("Persian", 4)]
    [InlineData("English", 7)]
    [InlineData("Persian", 7)]
    public void The_menu_takes_a_click_while_a_panel_closes_over_it(string language, int frames)
    {
        var game = Launch(language);
        game.Press(game.Scene.Menu.Statistics);
        game.Back();
        // Sets how far the closing has come when the click arrives: 1 adds no frame after the back
        // key, 7 adds six. The assertion after it makes sure that the panel is still over the
        // menu.
        game.Step(frames - 1);
        Assert.True(game.Scene.Statistics.IsShown, "The panel has already gone.");

        game.Click(game.Scene.Menu.Themes);
        game.Run(0.5f);

        Assert.Equal((false, true), (game.Scene.Statistics.IsShown, game.Scene.Themes.Panel.isOpen));
        Assert.Equal(Vector2.One, game.Scene.Themes.Scale);
    }

    [Theory]
    [InlineData("Persian", "English")]
    [InlineData("English", "Persian")]
    public void The_first_language_question_closes_as_it_was_asked(string asked, string chosen)
    {
        var game = Launch(asked, HeadlessOptions.NewInstall);
        var question = game.Scene.Language;
        game.Run(1);
        Assert.True(question.Panel.isOpen);
        var (rightToLeft, title) = (game.Stage.RightToLeft, Title());
        // The side is taken relative to the middle of the question, because the layout mirrors
        // with the reading direction.
        var closeOnTheRight = question.CloseButton!.CanvasPosition.X > question.CanvasPosition.X;

        game.Click(chosen == "English" ? question.English : question.Persian);
        var faults = new List<string>();
        var frame = 0;
        for (; frame < Frames && question.IsShown; frame++)
        {
            // The choice must not turn the open question round. The comparison of positions binds
            // tighter than the "!=" after it, so the last condition asks whether the button has
            // changed sides.
            if ((game.Stage.RightToLeft, Title()) != (rightToLeft, title)
                || question.CloseButton.CanvasPosition.X > question.CanvasPosition.X != closeOnTheRight)
            {
                faults.Add($"Frame {frame}: the question reads \"{Title()}\" with its close button on the other side");
            }

            game.Step();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(frame < Frames, "The question stays.");
        // The direction of the stage is checked one frame after the question has gone, when the
        // chosen language must have taken over.
        game.Step();
        Assert.Equal(chosen == "Persian", game.Stage.RightToLeft);
        Assert.Equal(chosen, game.Core.currentLanguage.value.ToString());
        Assert.Equal(1, game.Preferences.GetInt("StartingLanguageChosen"));

        // Reads the heading from the texts that are drawn, not from a control, so a change in what
        // the player sees is caught.
        string Title() => string.Join(" ", game.DrawnTexts().Where(text => text.Contains("Language", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("English", 6)]
    [InlineData("Persian", 6)]
    [InlineData("English", 7)]
    [InlineData("Persian", 7)]
    public void The_sparkles_of_an_unlocked_wallpaper_stay_inside_the_list(string language, int wallpaper)
    {
        var game = Launch(language);
        var themes = game.Scene.Themes;
        game.Press(game.Scene.Menu.Themes);
        game.Press(themes.Tabs.Buttons[2]);
        var list = themes.Lists[2];
        // Measured once, before the unlocking, with the tab already open; the list is expected to
        // stay where it is.
        var inside = Box.Around(list.CanvasPosition, list.Size);
        var sparkles = Celebrations.Sparkle.Sprites.ToHashSet();

        AdHandlerService.instance.TestUnlockWP(wallpaper);
        var (faults, seen) = (new List<string>(), 0);
        for (var frame = 1; frame <= 2 * Frames; frame++)
        {
            game.Step();
            var drawn = new DrawList();
            drawn.Build(game.Stage);
            foreach (var item in drawn.Items)
            {
                if (item.Sprite is not { } sprite || !sparkles.Contains(sprite))
                    continue;
                seen++;
                var reach = Box.Around(item.Centre, item.Size * item.Scale);
                var shown = item.Clip is { } clip ? reach.Intersect(clip) : reach;
                // A sparkle may reach past the edge as long as its clip hides that part. What is
                // left after clipping counts if it has any area, and it lies inside the list when
                // cutting it to the list changes nothing.
                if (shown.Size is { X: > 0, Y: > 0 } && shown.Intersect(inside) != shown)
                    faults.Add($"Frame {frame}: a sparkle at {item.Centre} outside the list");
            }
        }

        // Without a sparkle the loop would find no fault either, so at least one must have been
        // drawn.
        Assert.True(seen > 0, "No sparkle was drawn.");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(5)));
    }

    static HeadlessOptions Options(string language) => new HeadlessOptions().With(PrefsKeys.GetSettingsCurrentLanguageKey, language);

    /// <summary>
    /// The language is added last, on top of options that may already bring a saved game or a new
    /// install.
    /// </summary>
    static HeadlessGame Launch(string language, HeadlessOptions? options = null) =>
        new((options ?? new()).With(PrefsKeys.GetSettingsCurrentLanguageKey, language));
}
