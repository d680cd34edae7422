using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class StandInTests
{
    const string Unchosen = "Enter Name", Guest = "Guest Player", TimerOff = "Timer is off";

    [Fact]
    public void A_missing_name_or_time_reads_in_the_interface_language_and_is_kept_and_sent_as_it_stands()
    {
        var backend = new ScriptedBackend();
        var game = backend.Launch(new HeadlessOptions().With("SettingsCurrentLanguage", "Persian").With("SettingsShowTimer", "False"));

        game.Press(game.Scene.Menu.Statistics);
        Assert.Contains("نام خود را بنویسید", game.DrawnTexts());
        Assert.DoesNotContain(Unchosen, game.DrawnTexts());
        game.Back();
        game.Run(0.5f);

        // The question for a first name opens over the name bar, which shows all the same.
        game.Press(game.Scene.Menu.Leaderboards);
        Assert.Contains("بازیکن مهمان", game.DrawnTexts());
        Assert.DoesNotContain(Guest, game.DrawnTexts());
        game.Back();
        game.Back();
        game.Run(0.5f);

        game.StartGame();
        Assert.Contains("خاموش", game.DrawnTexts());
        game.Actions.OnSettingsLanguageClickedActionInvoke((int)GameLanguages.English);
        game.Step();
        Assert.Contains(TimerOff, game.DrawnTexts());

        Assert.Equal(
            (Unchosen, Guest, Guest, TimerOff),
            (game.Preferences.GetString("PlayerName"), backend.NamesSent.First(), game.Scene.Leaderboards.NameBar.Label.Text,
                game.Scene.Controls.Scoreboard.Time.Text));
    }
}
