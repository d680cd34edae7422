/*
 * Drives the card that advertises a sibling game, in a headless game, and reads the outcome from
 * its visible parts, the stored preferences and the opened addresses. The promoted name comes from
 * a stored preference and can be changed by title data, while a separate stored mark says whether
 * the reward was taken. Where nothing is stored the promoted game is Tamblet, and the later tests
 * rely on that.
 */
using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class CrossPromotionTests
{
    /// <summary>
    /// Key of the preference that holds the promoted game's name; the tests seed the game through
    /// it and read the result back.
    /// </summary>
    const string Promoted = "CurrentCrossPromotionApp";

    [Theory]
    [InlineData(null, "Tamblet")]
    [InlineData("Pellory", "Pellory")]
    [InlineData("pellory", "Tamblet")]
    [InlineData("0", "Tamblet")]
    public void The_stored_game_is_promoted_and_an_unreadable_one_counts_as_missing(string? stored, string expected)
    {
        // The store addresses equal the game names, so one expected string can be checked against
        // the preference, the visible side and the opened address.
        var options = new HeadlessOptions { Settings = new() { GooglePlayUrl = "Pellory", TambletUrl = "Tamblet" } };
        var game = new HeadlessGame(stored is null ? options : options.With(Promoted, stored));
        var item = game.Scene.CrossPromotion;
        game.Click(item.Card);

        Assert.Equal(expected, game.Preferences.GetString(Promoted));
        Assert.Equal((expected == "Pellory", expected == "Tamblet"), (item.Pellory.IsShown, item.Tamblet.IsShown));
        Assert.Equal([expected], game.Application.OpenedAddresses);
    }

    [Theory]
    [InlineData(Markets.GooglePlay, "GoogleCrossPromotion", "Tamblet", "Tamblet")]
    [InlineData(Markets.Bazar, "BazarCrossPromotion", "Tamblet", "Tamblet")]
    [InlineData(Markets.Myket, "MyketCrossPromotion", "Tamblet", "Tamblet")]
    [InlineData(Markets.IOS, "daste fil", "Tamblet", "Tamblet")]
    [InlineData(Markets.Bazar, "GoogleCrossPromotion", "Tamblet", "Pellory")]
    [InlineData(Markets.GooglePlay, "GoogleCrossPromotion", "tamblet", "Pellory")]
    public void Title_data_switches_to_the_sibling_by_the_key_of_the_market(Markets market, string key, string value, string expected)
    {
        // Starting from Pellory makes a refused switch visible: Bazar given the Google key, or the
        // value in lower case, leaves Pellory in place.
        var game = AdSteps.Launch(new HeadlessOptions { Settings = new() { Market = market } }.With(Promoted, "Pellory"));
        game.ReceiveTitleData((key, value));

        Assert.Equal(expected, game.Preferences.GetString(Promoted));
    }

    [Theory]
    [InlineData("TambletCrossPromotion", "true", true)]
    [InlineData("TambletCrossPromotion", "False", false)]
    [InlineData("TambletCrossPromotion", "yes", false)]
    [InlineData("PelloryCrossPromotion", "True", false)]
    public void Only_a_readable_mark_of_the_promoted_game_replaces_the_check(string key, string stored, bool isTaken)
    {
        var item = new HeadlessGame(new HeadlessOptions().With(key, stored)).Scene.CrossPromotion;

        Assert.Equal((isTaken, !isTaken, !isTaken), (item.TakenSign.IsShown, item.Check.IsShown, item.PrizeSign.IsShown));
    }

    [Fact]
    public void The_check_says_when_the_game_is_missing_and_cheers_once_it_is_there()
    {
        var game = new HeadlessGame();
        var item = game.Scene.CrossPromotion;
        // Installing the game that is not promoted must not satisfy the check, so the first press
        // still reports it as missing.
        game.Application.InstalledPackages.Add("pellory");
        game.Press(item.Check);
        Assert.Equal((true, false), (item.NotInstalled.IsShown, item.Loading.IsShown));

        game.Application.InstalledPackages.Add("tamblet");
        game.Press(item.Check);
        Assert.Equal((false, true), (item.NotInstalled.IsShown, item.Loading.IsShown));

        // Recording begins after the press and before the wait, so Single proves that one sound,
        // the win clip, came while the loading sign ran out.
        var played = game.Audio.Record();
        game.Run(1.1f);
        Assert.False(item.Loading.IsShown);
        Assert.Equal(AudioService.instance.Win, played.Single().Clip);
    }

    [Fact]
    public void Without_a_store_page_the_card_says_so()
    {
        var game = new HeadlessGame();
        game.Press(game.Scene.CrossPromotion.Card);

        Assert.Empty(game.Application.OpenedAddresses);
        Assert.True(game.Scene.NoStorePage.Owner.IsShown);
    }
}
