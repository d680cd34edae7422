/*
 * Checks how title data and user data from a login become dialogs. A test writes a demand such as
 * "1.4.3 True" or a message such as "3-Hello" into ScriptedBackend, launches the game, and looks
 * at which screen is shown. The demand is a version and a flag that makes the update forced; the
 * message is an id and a text. Demands are set before Launch, since the first login brings them,
 * while a later message needs a refresh to arrive.
 */
using Pellory.Scene;
using Pellory.Testing;

namespace Pellory.Game.Tests;

/// <summary>What an operator can put before the player: a demand to update, and a message.</summary>
public sealed class NoticeTests
{
    readonly ScriptedBackend backend = new();

    [Theory]
    [InlineData("1.4.2", "1.4.3 False", "optional")]
    [InlineData("1.4.2", "1.4.3 TRUE", "forced")]
    [InlineData("1.4.2", "1.4.2 True", "")]
    [InlineData("2.0", "1.9.9 True", "")]
    [InlineData("1.10", "1.9.9 True", "")]
    [InlineData("1.9.9", "2 True", "forced")]
    [InlineData("1.4", "1.4.0.0 True", "")]
    [InlineData("1.4", "1.4.0.1 True", "forced")]
    [InlineData("1.0", "2.0", "")]
    [InlineData("1.0", "2.x True", "")]
    [InlineData("1.0", "2.0 maybe", "")]
    [InlineData("1.0", "99999999999 True", "")]
    [InlineData("1.0-beta", "2.0 True", "")]
    public void An_update_is_asked_for_when_the_title_names_a_later_version(string running, string demand, string expected)
    {
        backend.Title.TitleData["GoogleForceUpdate"] = demand;

        var scene = backend.Launch(new() { Prepare = machine => ((FakeApplication)machine.Application).Version = running }).Scene;

        // Joining both words makes the check fail if the two dialogs are shown together.
        Assert.Equal(expected, (scene.ForcedUpdate.IsShown ? "forced" : "") + (scene.OptionalUpdate.IsShown ? "optional" : ""));
    }

    [Theory]
    [InlineData(Markets.GooglePlay, false)]
    [InlineData(Markets.Bazar, true)]
    [InlineData(Markets.Myket, false)]
    [InlineData(Markets.IOS, false)]
    public void Each_store_has_its_own_demand(Markets market, bool isForced)
    {
        backend.Title.TitleData["BazarForceUpdate"] = "9 True";

        // The title data holds a demand for Bazar alone, so the other markets must not react to
        // it.
        Assert.Equal(isForced, backend.Launch(new() { Settings = new() { Market = market } }).Scene.ForcedUpdate.IsShown);
    }

    [Fact]
    public void A_forced_update_stays_in_the_way_and_leads_to_the_store()
    {
        backend.Title.TitleData["GoogleForceUpdate"] = "9 True";
        var game = backend.Launch(new() { Settings = new() { GooglePlayUrl = "https://store.test/pellory" } });

        game.Back();
        game.Run(1);
        game.Press(game.Scene.ForcedUpdate.Update);
        // A click at the button's position, unlike a press on the button itself, can be caught by
        // the dialog lying over it, so the game must not start.
        game.Click(game.Scene.Menu.Start.CanvasPosition);

        Assert.Equal((true, false), (game.Scene.ForcedUpdate.IsShown, game.Game.isGameStart));
        Assert.Equal(["https://store.test/pellory"], game.Application.OpenedAddresses);
    }

    [Theory]
    [InlineData("9 True", "")]
    [InlineData("9 False", "")]
    [InlineData("9 False", "https://store.test/pellory")]
    [InlineData("9 True", "https://store.test/pellory")]
    public void An_update_without_a_store_page_says_so_and_keeps_the_offer(string demand, string page)
    {
        backend.Title.TitleData["GoogleForceUpdate"] = demand;
        var game = backend.Launch(new() { Settings = new() { GooglePlayUrl = page } });
        var screen = demand.EndsWith("True", StringComparison.Ordinal) ? (Dialog)game.Scene.ForcedUpdate : game.Scene.OptionalUpdate;

        game.Press(screen is ForcedUpdateScreen forced ? forced.Update : game.Scene.OptionalUpdate.Update);
        game.Run(0.5f);

        // Without a page nothing is opened, the note appears and the offer stays. With one, the
        // address is opened once, and the optional dialog closes while the forced one remains.
        Assert.Equal(page.Length == 0 ? [] : [page], game.Application.OpenedAddresses);
        Assert.Equal(page.Length == 0, game.Scene.UpdateNoStorePage.Owner.IsShown);
        Assert.Equal(page.Length == 0 || screen is ForcedUpdateScreen, screen.IsShown);
    }

    [Fact]
    public void A_message_shows_whole_in_its_own_language_and_once_for_each_id()
    {
        var game = backend.Launch();
        var screen = game.Scene.AdminMessage;

        // The id ends at the first hyphen, so the later ones stay in the text. The deliveries
        // share one game, and the second is ignored because id 3 was already shown.
        Assert.Equal(("A well-earned rest - enjoy", ""), Deliver("3-A well-earned rest - enjoy"));
        Assert.Null(Deliver("3-Changed, with the same id"));
        Assert.Equal(("", "بازی ٢ برای شما"), Deliver("4-بازی 2 برای شما"));
        // An id without a text, or with a blank one, shows nothing; a text of 50,000 letters is
        // cut to 1000.
        Assert.Null(Deliver("5"));
        Assert.Null(Deliver("6- "));
        Assert.Equal(1000, Deliver("7-" + new string('a', 50_000))!.Value.English.Length);
        Assert.Equal(7, game.Preferences.GetInt("AdminMessage"));

        (string English, string Persian)? Deliver(string value)
        {
            // Closed first, so that IsShown afterwards speaks for the new message and not for the
            // one before.
            screen.Close();
            backend.Me.UserData["AdminMessage"] = value;
            game.Scene.Leaderboards.View.Refresh();
            game.Run(0.5f);
            return screen.IsShown ? (screen.View.messageTextEnglish.Text, screen.View.messageTextPersian.Text.TrimEnd()) : null;
        }
    }

    [Theory]
    [InlineData("1.4.3 False")]
    [InlineData("1.4.3 True")]
    public void A_message_and_an_update_that_come_with_one_login_show_one_after_the_other(string demand)
    {
        backend.Title.TitleData["GoogleForceUpdate"] = demand;
        backend.Me.UserData["AdminMessage"] = "3-Hello";
        var game = backend.Launch(new() { Prepare = machine => ((FakeApplication)machine.Application).Version = "1.4.2" });
        Pellory.Scene.Dialog update = demand.EndsWith("True") ? game.Scene.ForcedUpdate : game.Scene.OptionalUpdate;
        var message = game.Scene.AdminMessage;
        game.Run(1);
        // The message goes first and the update waits for it to close, even when the update is
        // forced.
        Assert.Equal((true, false), (message.IsShown, update.IsShown));

        game.Press(message.CloseButton!);
        game.Run(0.5f);
        Assert.Equal((false, true, true), (message.IsShown, update.IsShown, update.Panel.isOpen));
        // Full scale shows that the waiting dialog has finished opening.
        Assert.Equal(Vector2.One, update.Scale);
    }
}
