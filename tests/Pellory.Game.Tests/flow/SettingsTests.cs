using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class SettingsTests
{
    const string Locator = "http://127.0.0.1/where";

    static readonly string[] Keys =
    [
        "SettingsTrippleCard", "SettingsClickToMove", "SettingsShowTimer", "SettingsExtraAnimation",
        "SettingsSfxSoundQuevra", "MusicEnableNewKey", "SettingsNotificationAllowed",
    ];

    static readonly bool[] Defaults = [false, true, true, true, true, true, true];

    [Fact]
    public void Each_switch_is_stored_under_its_own_key_and_comes_back()
    {
        var game = new HeadlessGame();
        var expected = Defaults.ToArray();
        game.Press(game.Scene.Menu.Settings);

        for (var i = 0; i < Keys.Length; i++)
        {
            game.Press(Switches(game)[i]);
            expected[i] = !expected[i];
            Assert.Equal(expected.Select(isOn => isOn.ToString()), Keys.Select(key => game.Preferences.GetString(key)));
        }

        Assert.Equal(expected, Switches(game.Relaunch()).Select(toggle => toggle.IsOn));
    }

    [Theory]
    [InlineData("")]
    [InlineData("7")]
    [InlineData("english")]
    [InlineData(null)]
    public void What_does_not_parse_counts_as_missing(string? stored)
    {
        var game = new HeadlessGame(Keys.Append("SettingsCurrentLanguage").Aggregate(
            new HeadlessOptions(), (options, key) => stored is null ? options.With(key, 0) : options.With(key, stored)));

        Assert.Equal(Defaults, Switches(game).Select(toggle => toggle.IsOn));
        Assert.Equal("Persian", game.Preferences.GetString("SettingsCurrentLanguage"));
    }

    [Fact]
    public void The_draw_mode_changes_only_with_no_game_on_the_table()
    {
        var game = new HeadlessGame(new HeadlessOptions().With("SettingsTrippleCard", " true "));
        var settings = game.Scene.Settings;
        Assert.True(game.Scene.Menu.DrawThreeNote.IsShown);
        Assert.False(game.Scene.Table.WastePlace.Enabled);

        game.StartGame();
        game.Press(game.Scene.Controls.Settings);
        game.Click(settings.DrawThree.CanvasPosition);
        Assert.True(game.Core.isTrippleCardDraw);
        Assert.True(settings.DrawModeLock.LockedNote.IsShown);

        game.Back();
        game.Back();
        game.Run(1);
        game.Press(game.Scene.Menu.Settings);
        game.Press(settings.DrawThree);
        Assert.False(game.Core.isTrippleCardDraw);
        Assert.False(settings.DrawModeLock.LockedNote.IsShown);
        Assert.True(game.Scene.Table.WastePlace.Enabled);
    }

    [Fact]
    public void The_language_is_asked_for_until_it_is_answered()
    {
        var game = new HeadlessGame(HeadlessOptions.NewInstall);
        game.Back();
        Assert.False(game.Scene.Language.Panel.isOpen);

        game = game.Relaunch();
        game.Run(1);
        game.Press(game.Scene.Language.English);

        game = game.Relaunch();
        Assert.False(game.Scene.Language.Panel.isOpen);
        Assert.Equal(GameLanguages.English, game.Core.currentLanguage.value);

        game.Press(game.Scene.Menu.Settings);
        game.Press(game.Scene.Settings.Persian);
        Assert.Equal("Persian", game.Preferences.GetString("SettingsCurrentLanguage"));
    }

    [Theory]
    [InlineData("""{"country":"Norway"}""", true)]
    [InlineData("""{"country":""}""", true)]
    [InlineData("""{"country":"iran"}""", true)]
    [InlineData("""{"country":7}""", false)]
    [InlineData("""{"country":null}""", false)]
    [InlineData("""{"country":"\ud800"}""", false)]
    [InlineData("""{"city":"Oslo"}""", false)]
    [InlineData("""["Norway"]""", false)]
    [InlineData("<html>", false)]
    [InlineData("", false)]
    public void Only_an_answer_that_names_another_country_shows_what_iran_hid(string answer, bool isShown)
    {
        var game = new HeadlessGame(new HeadlessOptions { Settings = new() { GeolocationUrl = Locator } });
        var item = game.Scene.Settings.View.IpBlocks.Single();
        game.Network.Texts[Locator] = """{"country":"Iran"}""";
        game.Run(2);
        Assert.False(item.Active);

        game.Network.Texts[Locator] = answer;
        game.Press(game.Scene.Menu.Settings);
        Assert.Equal(isShown, item.Active);

        game.Network.IsConnected = false;
        game.Run(6);
        Assert.True(item.Active);
    }

    [Fact]
    public void The_log_names_the_service_that_is_asked_but_not_the_key_in_its_address()
    {
        const string Keyed = "http://player:pa55@127.0.0.1/where?key=K3Y";
        var game = new HeadlessGame(new HeadlessOptions { Settings = new() { GeolocationUrl = Keyed, Debug = true } });
        game.Network.Texts[Keyed] = """{"country":"Norway"}""";
        game.Run(2);

        Assert.Contains("http://127.0.0.1/where", game.LogLines);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("K3Y", StringComparison.Ordinal));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("pa55", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_an_address_nobody_is_asked_where_the_player_is()
    {
        var game = new HeadlessGame();
        game.Run(2);
        game.Press(game.Scene.Menu.Settings);

        Assert.Empty(game.Network.Requests);
    }

    [Fact]
    public void The_settings_view_listens_on_one_entity_for_the_language_too()
    {
        var game = new HeadlessGame();
        var view = game.Scene.Settings.View;

        var registry = Assert.Single(game.Core.GetEntities(), entity => entity.hasExtraAnimationListener
            && entity.extraAnimationListener.value.Contains(view));
        Assert.True(registry.hasCurrentLanguageListener && registry.currentLanguageListener.value.Contains(view as object));
        Assert.Equal(17, Enumerable.Range(0, game.Core.contextInfo.componentNames.Length).Count(registry.HasComponent));
    }

    static Toggle[] Switches(HeadlessGame game)
    {
        var screen = game.Scene.Settings;
        return
        [
            screen.DrawThree, screen.TapToMove, screen.ShowTimer, screen.ExtraAnimations,
            screen.SoundEffects, screen.Music, screen.Reminders,
        ];
    }
}
