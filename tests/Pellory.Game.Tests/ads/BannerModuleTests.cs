/*
 * Adds the self-promotion module to a headless game and checks how its two banners follow the
 * configuration text. The constructor builds a hidden group for the interstitial and one for the
 * standard banner, attaches their handlers and registers the pictures that the network can
 * deliver. Configure then adds the module's feature to the controller's systems and sends the text
 * as title data. Results are read from the buttons, the banner events, the network requests and
 * the opened addresses.
 */
using DorrelSelfPromotion;
using Pellory.Scene;
using Pellory.Testing;

namespace Pellory.Game.Tests;

/// <summary>The module is no part of the game, so each test adds it to one.</summary>
public sealed class BannerModuleTests
{
    /// <summary>
    /// Fields are parted by ^, here the link, the name and the picture; # closes the interstitial,
    /// and the standard banner's fields follow.
    /// </summary>
    const string Key = "SelfPromotionDataGoogle", Interstitial = "full link^Full^full#";

    readonly HeadlessGame game = AdSteps.Launch(new());
    readonly DorrelInterstitialBannerHandler full;
    readonly DorrelStandardBannerHandler strip;

    public BannerModuleTests()
    {
        full = AddGroup()
            .Attach(new DorrelInterstitialBannerHandler(game.Stage.Machine) { PictureButton = NewButton(), CloseButton = NewButton() });
        strip = AddGroup()
            .Attach(new DorrelStandardBannerHandler(game.Stage.Machine) { PictureButton = NewButton(), CloseButton = NewButton() });
        full.Owner.Add(full.PictureButton);
        full.Owner.Add(full.CloseButton, 400, -800);
        strip.Owner.Add(strip.PictureButton);
        strip.Owner.Add(strip.CloseButton);
        game.Stage.World.Attach(new SelfPromoteService());
        // Other names, such as "missing", have no picture here, so their download fails.
        game.Network.Pictures["full"] = new Picture(90, 160, _ => { });
        game.Network.Pictures["strip"] = new Picture(400, 100, _ => { });
    }

    [Fact]
    public void The_games_own_tree_leaves_it_asleep()
    {
        // The text is well formed, so the lack of requests comes from the module not having been
        // added.
        game.ReceiveTitleData((Key, Interstitial + "link^Strip^True^Top^Big^strip"));

        Assert.Empty(game.Network.Requests);
    }

    /// <summary>
    /// The named sizes keep the picture's 4:1 shape: Big is 1080 by 270, and at the top its centre
    /// is 135 down. Explicit pairs override them, with the position measured from the canvas centre
    /// and y upwards: 10.5*200 gives 540 + 10.5 and 960 - 200, that is 550.5 and 760.
    /// </summary>
    [Theory]
    [InlineData("True^Top^Big^strip", 540, 135, 1080, 270)]
    [InlineData("False^Bottom^Medium^strip", 540, 1815, 840, 210)]
    [InlineData("True^Middle^Small^strip^ignored", 540, 960, 720, 180)]
    [InlineData("True^top^Big^strip^10.5*200^600*150", 550.5f, 760, 600, 150)]
    [InlineData("False^Top^1^strip^0*-100^400*100", 540, 1060, 400, 100)]
    public void The_standard_banner_appears_where_it_is_configured(string fields, float x, float y, float width, float height)
    {
        Configure($"{Interstitial}link^Strip^{fields}");

        Assert.Equal((new Vector2(x, y), new Vector2(width, height)), (strip.PictureButton.CanvasPosition, strip.PictureButton.Size));
        Assert.Equal(fields.StartsWith('T'), strip.CloseButton.IsShown);
        game.Click(strip.PictureButton);
        Assert.Equal(["link"], game.Application.OpenedAddresses);
    }

    /// <summary>
    /// The two parts stand or fall together: a sound interstitial is not requested when the
    /// standard banner's fields are wrong. Free without coordinates, a size of one number and NaN
    /// are refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("full link^Full^full")]
    [InlineData("full link^Full#link^Strip^True^Top^Big^strip")]
    [InlineData(Interstitial + "link^Strip^True^Top^Big")]
    [InlineData(Interstitial + "link^Strip^maybe^Top^Big^strip")]
    [InlineData(Interstitial + "link^Strip^True^Free^Big^strip")]
    [InlineData(Interstitial + "link^Strip^True^Free^Big^strip^1*2^3")]
    [InlineData(Interstitial + "link^Strip^True^Free^Big^strip^1*NaN^3*4")]
    public void A_malformed_configuration_requests_nothing(string text)
    {
        Configure(text);

        Assert.Empty(game.Network.Requests);
    }

    [Fact]
    public void The_interstitial_shows_on_request_once_its_latest_download_has_come()
    {
        List<string> events = [];
        var banner = BannerManager.InterstitialBanner;
        banner.OnBannerReadyAction += () => events.Add("ready");
        banner.OnBannerFailedAction += () => events.Add("failed");
        banner.OnBannerShownAction += () => events.Add("shown");
        banner.OnBannerClickedAction += () => events.Add("clicked");
        banner.OnBannerClosedAction += () => events.Add("closed");

        Configure(Interstitial + "link^Strip^True^Top^Big^missing");
        RequestShow();
        game.Click(full.PictureButton);
        game.Click(full.CloseButton);

        BannerManager.RequestInterstitialBanner("full link", "Full");
        // Replaces the request just made. Its picture is missing, so "failed" is the one new
        // event, and the show request that follows has nothing to show.
        BannerManager.RequestInterstitialBanner("other link", "Other", "missing");
        RequestShow();

        Assert.Equal(["ready", "shown", "clicked", "closed", "failed"], events);
        Assert.Equal(["full link"], game.Application.OpenedAddresses);
        Assert.False(full.Owner.IsShown || strip.Owner.IsShown);
        // Show requests are used up even when no banner could be shown.
        Assert.Empty(game.Core.GetGroup(CoreMatcher.ShowSelfPromotionInterstitialBanner));

        void RequestShow()
        {
            game.Core.CreateEntity().isShowSelfPromotionInterstitialBanner = true;
            game.Step();
        }
    }

    static Button NewButton()
    {
        var button = new Button { Size = new(60) };
        button.Image = button.Add(new Image());
        return button;
    }

    SceneObject AddGroup() => game.Stage.Canvas.Add(new SceneObject { Active = false });

    void Configure(string text)
    {
        game.Scene.Controller.systems.Add(new SelfPromotionModuleFeature(game.Contexts));
        game.ReceiveTitleData((Key, text));
    }
}
