/*
 * Follows the rating panel from opening it, through choosing stars, to the thanks and the store
 * page. The tests press or point at stars in a headless game and read the sprites, sounds and
 * opened addresses. The choice of store page is also asked of the panel directly, for four
 * markets.
 */
using Pellory.Scene;
using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class RateUsTests
{
    /// <summary>
    /// Each address differs, so a result names the page it came from; iOS has none here and yields
    /// an empty string.
    /// </summary>
    static readonly Settings Stores = new()
    {
        GooglePlayUrl = "play",
        BazarUrl = "bazar",
        BazarRateUrl = "bazar rate",
        MyketUrl = "myket",
        MyketRateUrl = "myket rate",
    };

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(5)]
    public void Any_vote_is_thanked_and_rewarded_for_good_and_a_full_one_opens_the_store(int stars)
    {
        var game = new HeadlessGame(new() { Settings = Stores with { Market = Markets.Myket } });
        var scene = game.Scene;
        Assert.True(scene.RateUs.DarkStar.IsShown);
        game.Press(scene.RateUs.Button);
        // Zero stands for submitting without choosing a star; otherwise star n sits at index n -
        // 1.
        if (stars > 0)
            game.Press(scene.Vote.Stars[stars - 1]);

        game.Press(scene.Vote.Submit);
        game.Run(0.5f);

        Assert.Equal(stars == 5 ? ["myket rate"] : [], game.Application.OpenedAddresses);
        Assert.Equal((false, true, false), (scene.Vote.IsShown, scene.Thanks.IsShown, scene.RateUs.DarkStar.IsShown));
        // The relaunched game has to learn of the vote from what was stored, so this proves that
        // the dark star stays away for good.
        Assert.False(game.Relaunch().Scene.RateUs.DarkStar.IsShown);
    }

    [Fact]
    public void Raising_the_vote_sounds_and_sparkles_and_lowering_it_does_not()
    {
        var game = new HeadlessGame();
        var vote = game.Scene.Vote;
        game.Press(game.Scene.RateUs.Button);

        // The calls build on one another, as the vote goes 3, 5, 2, 4: up, up, down, up. The last
        // rise still sounds but does not sparkle, because extra animation is off.
        Assert.Equal((3, 1, true), Choose(3));
        Assert.Equal((5, 1, true), Choose(5));
        Assert.Equal(vote.Stars[4].CanvasPosition, vote.Sparkle.CanvasPosition);
        Assert.Equal((2, 0, false), Choose(2));
        game.Core.isExtraAnimation = false;
        Assert.Equal((4, 1, false), Choose(4));

        (int Lit, int Sounds, bool Sparkles) Choose(int stars)
        {
            game.Run(2);
            // Recording starts after the pause, so the count covers this press and not the one
            // before.
            var played = game.Audio.Record();
            game.Press(vote.Stars[stars - 1]);
            var lit = vote.Stars.Count(star => star.Image!.Sprite == PromotionArt.LitStar);
            return (lit, played.Count(sound => sound.Clip == AudioService.instance.Rate), vote.Sparkle.IsPlaying);
        }
    }

    [Theory]
    [InlineData("English", 4)]
    [InlineData("English", 1)]
    [InlineData("Persian", 4)]
    [InlineData("Persian", 5)]
    public void Pointing_at_a_star_lights_it_and_those_before_it_from_the_readers_side(string language, int stars)
    {
        var game = new HeadlessGame(new HeadlessOptions().With("SettingsCurrentLanguage", language));
        var vote = game.Scene.Vote;
        game.Press(game.Scene.RateUs.Button);

        var pointed = vote.Stars[stars - 1];
        game.Stage.Input.PointerMove(pointed.CanvasPosition);
        game.Step();

        // A star counts as pointed at when a silhouette image among its children has any opacity;
        // no press is made, so the vote itself is unchanged.
        var lit = vote.Stars.Where(star => star.Children.OfType<Image>().Any(veil =>
            veil.Sprite == PromotionArt.StarSilhouette && veil.Opacity > 0)).ToList();
        Assert.Equal(vote.Stars.Take(stars), lit);
        // In Persian the first star is the rightmost, so the lit ones lie at or to the right of
        // the pointer; in English they lie to the left. The pointed star gives a difference of
        // zero, hence the inclusive comparison.
        var side = language == "Persian" ? 1 : -1;
        Assert.All(lit, star => Assert.True(side * (star.CanvasPosition.X - pointed.CanvasPosition.X) >= 0));
    }

    [Theory]
    [InlineData(Markets.GooglePlay, "play", "play")]
    [InlineData(Markets.Bazar, "bazar rate", "bazar")]
    [InlineData(Markets.Myket, "myket rate", "myket")]
    [InlineData(Markets.IOS, "", "")]
    public void Each_market_has_its_pages_for_rating_and_for_downloading(Markets market, string rating, string download)
    {
        // The game is built for its effect on RateUsPanel.instance, which then answers for the
        // given market.
        _ = new HeadlessGame(new() { Settings = Stores with { Market = market } });

        Assert.Equal((rating, download), (RateUsPanel.instance.StorePage(isRate: true), RateUsPanel.instance.StorePage(isRate: false)));
    }
}
