/*
 * Mixes input on menus, dialogs and adverts into the turns of a hostile player. Prepare switches
 * the optional features on, then each turn in Act relaunches a game that has quit, roams, or
 * leaves the turn to the base class. Cover decides how often roaming happens and tells Uncover
 * when it is done. Choices are drawn from the one seeded Random, so adding, removing or reordering
 * a draw changes what a seed replays.
 */
using Pellory.Scene;

namespace Pellory.Testing;

/// <summary>A hostile player with every feature switched on, who also clicks, scrolls and types on whatever screen is up.</summary>
public sealed class RoamingPlayer(int seed, int actions) : HostilePlayer(seed, actions)
{
    /// <summary>
    /// Stands both in the title data and as the key of the fake network's picture; the two must
    /// match for the banner to be found.
    /// </summary>
    const string BannerAddress = "http://localhost/banner.png";

    static readonly string[] Typing = ["Ali", "سارا", " ", "۱۲", "😀", "a name that is far too long for the backend"];

    /// <summary>Whatever lies over the table or the menu, apart from the end of a won game.</summary>
    SceneObject? Cover => Game.Stage.Canvas.Children
        .LastOrDefault(screen => screen is Dialog or AdScreen && screen.Active && screen != Game.Scene.Win);

    protected override HeadlessOptions Prepare(HeadlessOptions options)
    {
        var backend = new HeadlessBackend();
        var data = backend.Title.TitleData;
        (data["BannerPriority"], data["VideoPriority"]) = (AnyOf(["Admob", "Tapsell"]), AnyOf(["Admob", "Tapsell"]));
        (data["QuillonSelfPromotionData"], data["QuillonSelfPromotionUrl"]) = (BannerAddress, "http://localhost/store");
        data["GoogleForceUpdate"] = OneIn(4) ? "9.0 False" : "0.1 True";
        return options.With("FirstTimeOpeningTheApp", 1).With("StartAd", 2) with
        {
            Backend = backend,
            Settings = new() { Debug = true, FullScreenAds = true, GooglePlayUrl = "http://localhost/store" },
            Prepare = machine => ((FakeNetwork)machine.Network).Pictures[BannerAddress] = CardBacks.All[0],
        };
    }

    /// <summary>
    /// Under a cover the chance is one in one, so the turn always roams; otherwise one turn in six
    /// does.
    /// </summary>
    protected override void Act()
    {
        if (Game.Application.HasQuit)
            Relaunch();
        else if (OneIn(Cover is null ? 6 : 1))
            Roam();
        else
            base.Act();
    }

    protected override void Uncover()
    {
        // Cover is looked up afresh each round, so stacked screens go one by one. An advert whose
        // close button cannot be clicked yet is just waited on; 60 rounds of 0.4 s allow 24 s in
        // all.
        for (var tries = 0; Cover is { } cover; tries++)
        {
            PlayFault.Unless(tries < 60, $"{cover} cannot be closed.");
            if (cover is not AdScreen ad)
                Game.Back();
            else if (Game.CanClick(ad.CloseButton))
                Game.Click(ad.CloseButton);
            Game.Run(0.4f);
        }
    }

    void Roam()
    {
        // With no clickable control the first case fails its guard and a roll below 70 falls
        // through to "back", which then takes 78 rolls in 100 instead of 8.
        switch (Random.Next(100))
        {
            case < 70 when Game.Stage.Canvas.Descendants().OfType<Control>().Where(Game.CanClick).ToList() is [_, ..] controls:
                Click(AnyOf(controls));
                break;
            case < 78:
                Note("back");
                Input.KeyDown(Key.Back);
                break;
            case < 84:
                Note("wheel");
                Input.Wheel(Screen.CanvasSize / 2, Random.Next(-9, 9));
                break;
            case < 92:
                Note("type");
                Input.Type(AnyOf(Typing));
                Input.KeyDown(AnyOf([Key.Enter, Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home]));
                break;
            case < 94:
                Note("minimise");
                Input.PointerLost();
                Game.Stage.Pause();
                Game.Stage.Resume();
                break;
            default:
                Note("wait");
                for (var frame = 0; frame < 60; frame++)
                    Step(FrameClock.LongestFrame);
                break;
        }
    }
}
