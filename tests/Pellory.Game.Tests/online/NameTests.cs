/*
 * Checks which name wins when the device, the backend and the player's typing disagree, and which
 * characters and lengths a name may have. The tests launch a HeadlessGame against ScriptedBackend,
 * type into the profile question inside the leaderboards, and compare the name drawn, the one the
 * game keeps and those sent. Holds keeps an answer back until Release, so a test can place it
 * after the typing. A player without a name has "Enter Name" on the device but "Guest Player" on
 * the backend.
 */
using Pellory.Scene;
using Pellory.Testing;
using static Pellory.Game.Tests.ScriptedBackend;

namespace Pellory.Game.Tests;

public sealed class NameTests
{
    readonly ScriptedBackend backend = new();

    /// <summary>Opens the leaderboards of a player without a name, and answers their question.</summary>
    static void Choose(HeadlessGame game, string name)
    {
        game.Press(game.Scene.Menu.Leaderboards);
        // Emptied first, as the field may already offer a name and typing would add to it.
        game.Scene.Leaderboards.Profile.Field.Text = "";
        game.Stage.Input.Type(name);
        game.Stage.Input.KeyDown(Key.Enter);
        game.Run(0.5f);
    }

    static string Shown(HeadlessGame game) => game.Scene.Leaderboards.NameBar.Label.Text;

    [Fact]
    public void The_name_is_asked_for_inside_the_leaderboards_at_every_start_until_one_is_chosen()
    {
        var game = backend.Launch();
        Assert.Equal(("Enter Name", "Guest Player"), (game.Preferences.GetString("PlayerName"), backend.Me.DisplayName));

        game = game.Relaunch();
        var profile = game.Scene.Leaderboards.Profile;
        // The question is open inside leaderboards that are closed, so it is not visible and must
        // let the back key through to the quit step.
        Assert.Equal((true, false, false), (profile.Panel.isOpen, profile.IsShown, game.Core.hasPlayerName));
        game.Back();
        Assert.True(game.Core.isInterstitialBeforeQuitWatched, "the hidden question took the back key");

        backend.Calls.Clear();
        Choose(game, " مریم Ace ");
        Assert.Equal(("مریم Ace", false), (Shown(game), profile.IsShown));
        // SkipWhile drops just the leading guest names, so one sent after the chosen name would
        // still fail. The chosen name goes out trimmed, and twice.
        Assert.Equal(["مریم Ace", "مریم Ace"], backend.NamesSent.SkipWhile(name => name == "Guest Player"));
        Assert.Single(backend.Calls, call => call.Is(Login));

        game = game.Relaunch();
        Assert.Equal(("مریم Ace", false), (game.Core.playerName.value, game.Scene.Leaderboards.Profile.Panel.isOpen));
    }

    [Fact]
    public void A_name_that_is_too_short_cannot_be_saved()
    {
        var game = backend.Launch();

        // Four characters are typed, but the outer spaces do not count and two are too few. Three
        // are enough, as "abx" shows in a later test.
        Choose(game, " ab ");

        Assert.Equal((true, "Enter Name"), (game.Scene.Leaderboards.Profile.IsShown, game.Core.playerName.value));
    }

    /// <summary>
    /// A missing online name and the guest name both give way to the stored Sara, which is then
    /// sent. A real online name replaces the stored one instead.
    /// </summary>
    [Theory]
    [InlineData(null, "Sara")]
    [InlineData("Guest Player", "Sara")]
    [InlineData("Old name", "Old name")]
    public void A_name_from_an_earlier_run_wins_over_a_missing_one(string? online, string expected)
    {
        backend.Me.DisplayName = online;

        var game = backend.Launch(new HeadlessOptions().With("PlayerName", "Sara"));

        Assert.Equal((expected, expected), (Shown(game), backend.Me.DisplayName));
    }

    [Theory]
    [InlineData(Login)]
    [InlineData("GetPlayerProfile")]
    public void A_name_chosen_in_this_run_wins_over_an_answer_that_comes_later(string late)
    {
        backend.Me.DisplayName = "Old name";
        // Holds delays the delivery of the answer, not the call, and must be set before Launch
        // because the login goes out at once.
        backend.Holds = call => call.Is(late);
        var game = backend.Launch();

        Choose(game, "Sara");
        backend.Release();
        game.Run(0.5f);

        Assert.Equal(("Sara", "Sara"), (Shown(game), backend.Me.DisplayName));
    }

    [Theory]
    [InlineData("Old name", false)]
    [InlineData("Old name", true)]
    [InlineData(null, false)]
    public void A_refused_name_is_taken_back_and_not_sent_again(string? online, bool profileComesLate)
    {
        backend.Title.Players["A"] = new() { DisplayName = "Taken" };
        // The guest name is taken too, so a player without an online name must still start, and
        // later fall back to it, with no refusal showing after the launch.
        backend.Title.Players["B"] = new() { DisplayName = "Guest Player" };
        backend.Me.DisplayName = online;
        backend.Holds = call => profileComesLate && call.Is("GetPlayerProfile");
        var game = backend.Launch(new() { Settings = new() { Debug = true } });
        var screen = game.Scene.Leaderboards;
        Assert.False(screen.NameBar.Refusal.Active);
        backend.Calls.Clear();

        Choose(game, "Taken");
        // Delivers the held profile after the new name was entered; in the rows that hold nothing
        // it has no effect.
        backend.Release();
        game.Run(5);

        Assert.Equal((online ?? "Guest Player", true), (Shown(game), screen.NameBar.Refusal.IsShown));
        // The names sent during the launch were cleared, so five seconds of play bring these two
        // attempts and no third.
        Assert.Equal(["Taken", "Taken"], backend.NamesSent);
        Assert.Contains("error: display name refused: 1058 NameNotAvailable (HTTP 400)", game.LogLines);

        game.Press(screen.NameBar);
        screen.Profile.Field.Text = "Free";
        game.Press(screen.Profile.Save);
        Assert.Equal(("Free", "Free", false), (Shown(game), backend.Me.DisplayName, screen.NameBar.Refusal.Active));
    }

    [Fact]
    public void Characters_that_hide_or_turn_text_are_refused_by_the_field_and_never_drawn_from_the_backend()
    {
        // The nine wins put this player in the first row of the board, where the name is read
        // below.
        backend.Title.Players["A"] = new() { DisplayName = "\u202Eevil\u0007", Statistics = { ["SingleDrawWinCount"] = 9 } };
        backend.Me.DisplayName = "Old\u2066 name\u200F";
        backend.Me.UserData["AdminMessage"] = "3-\u202Bhello\u009B there\u061C";
        var game = backend.Launch(new HeadlessOptions().With("PlayerName", "Sara"));
        var board = game.Scene.Leaderboards.View.SingleDrawPages[StatisticKind.WinCount].Top;
        Assert.Equal(
            ("Old name", "evil", "hello there"),
            (Shown(game), board.Rows[0].nameText.Text, game.Scene.AdminMessage.View.messageTextEnglish.Text));

        var profile = game.Scene.Leaderboards.Profile;
        game.Press(game.Scene.AdminMessage.CloseButton!);
        game.Run(0.5f);
        game.Press(game.Scene.Menu.Leaderboards);
        game.Press(game.Scene.Leaderboards.NameBar);
        var (plain, refused) = (profile.Limits.English.Color, Palette.Saffron);
        profile.Field.Text = "";
        game.Stage.Input.Type("\u202Dsa\u0085ra\u200C\u2067x");
        game.Run(0.1f);
        Assert.Equal(("sara\u200Cx", refused), (profile.Field.Text, profile.Limits.English.Color));
        game.Stage.Input.Type("b");
        game.Stage.Input.KeyDown(Key.Enter);
        game.Run(0.5f);

        Assert.Equal(("sara\u200Cxb", plain), (game.Core.playerName.value, profile.Limits.English.Color));
        Assert.Equal("sara\u200Cxb", backend.NamesSent.Last());
    }

    /// <summary>
    /// The second row has nothing left once its hidden characters are gone, so it counts as a
    /// missing name and the guest name is sent.
    /// </summary>
    [Theory]
    [InlineData("Sa\u202Era\u0007", "Sara")]
    [InlineData("\u2066\u202E", "Guest Player")]
    public void A_stored_name_that_an_earlier_build_let_hidden_characters_into_is_neither_sent_nor_drawn(string stored, string sent)
    {
        var game = backend.Launch(new HeadlessOptions().With("PlayerName", stored));

        Assert.Equal(sent, backend.NamesSent.Last());
        Assert.Equal(sent, Shown(game));
        // The value in the preferences must have been rewritten too. Runes keep a surrogate pair
        // together, so it is judged as one character.
        Assert.DoesNotContain(game.Preferences.GetString("PlayerName").EnumerateRunes(), rune => !PlayerNames.CanHold(rune));
    }

    /// <summary>
    /// The limit is 25: 10,025 letters are cut to 25, while 24 and a surrogate pair would make 26
    /// chars, so the pair goes whole and 24 remain. The other two rows shrink to "ab", which is
    /// offered but too short to save.
    /// </summary>
    [Theory]
    [InlineData(10_025, "", "aaaaaaaaaaaaaaaaaaaaaaaaa", true)]
    [InlineData(0, "a\u202Eb", "ab", false)]
    [InlineData(0, "  ab \u2066 ", "ab", false)]
    [InlineData(24, "\uD83C\uDFB4", "aaaaaaaaaaaaaaaaaaaaaaaa", true)]
    public void A_stored_name_that_the_field_would_refuse_is_not_sent_but_shown_and_offered_for_a_change(
        int length, string rest, string offered, bool canBeSaved)
    {
        var stored = new string('a', length) + rest;
        var game = backend.Launch(new HeadlessOptions().With("PlayerName", stored));

        Assert.Equal(["Guest Player"], backend.NamesSent);
        Assert.Equal(PlayerNames.Kept(stored), game.Core.playerName.value);
        game.Press(game.Scene.Menu.Leaderboards);
        game.Press(game.Scene.Leaderboards.NameBar);
        var profile = game.Scene.Leaderboards.Profile;
        Assert.Equal((offered, canBeSaved), (profile.Field.Text, profile.Save.Interactable));

        game.Stage.Input.Type("x");
        game.Stage.Input.KeyDown(Key.Enter);
        game.Run(0.5f);
        // At 25 letters the typed x finds no room and the name goes out as offered; "ab" becomes
        // "abx", and 24 letters become 25.
        Assert.Equal(offered.Length < PlayerNames.MaxLength ? offered + "x" : offered, backend.NamesSent.Last());
    }

    [Fact]
    public void A_profile_that_arrives_during_typing_leaves_the_typing_alone()
    {
        backend.Holds = call => call.Is("GetPlayerProfile");
        var game = backend.Launch();
        game.Press(game.Scene.Menu.Leaderboards);

        // No Enter follows, so the profile arrives while the text is still unsaved.
        game.Stage.Input.Type("Sa");
        backend.Release();
        game.Run(0.5f);

        Assert.Equal("Sa", game.Scene.Leaderboards.Profile.Field.Text);
    }
}
