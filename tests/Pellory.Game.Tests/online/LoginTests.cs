/*
 * Checks what the game sends to the backend at login and on a refresh, and what it does with the
 * answers. ScriptedBackend makes the player's account, notes the calls a HeadlessGame sends, and
 * spoils them through Fails, Refuses or Answers. The login goes out while the game is being
 * constructed, so a hook meant for it must be set before that. Launch then runs half a second to
 * let the follow-up calls settle, and Step or Run moves time on to the next check.
 */
using Pellory.Testing;
using static Pellory.Game.Tests.ScriptedBackend;

namespace Pellory.Game.Tests;

public sealed class LoginTests
{
    /// <summary>
    /// xUnit constructs the class anew for every test case, so accounts, title data and noted calls
    /// do not carry over, not even between theory rows.
    /// </summary>
    readonly ScriptedBackend backend = new();

    [Fact]
    public void The_first_frame_sends_one_login_whose_result_lands_on_the_backend_entity_in_the_next()
    {
        backend.Title.TitleData["Key"] = "value";
        backend.Me.VirtualCurrency["GD"] = 7;
        backend.Me.Inventory.Add(new() { ItemId = "deck" });

        // Built directly, because Launch would run half a second of frames and hide which frame
        // sent or stored what.
        var game = new HeadlessGame(new() { Backend = backend });
        var login = Assert.Single(backend.Calls);
        game.Step();

        Assert.Equal((HeadlessBackend.DeviceId, true), ((string?)login.Body["AndroidDeviceId"], (bool)login.Body["CreateAccount"]!));
        Assert.Equal(
            ["GetPlayerProfile", "GetPlayerStatistics", "GetTitleData", "GetUserData", "GetUserInventory", "GetUserVirtualCurrency"],
            login.Body["InfoRequestParameters"]!.AsObject().Where(flag => (bool)flag.Value!).Select(flag => flag.Key).Order());
        var entity = game.Core.Backend;
        Assert.True(entity.isPlayfabAuthenticate && entity.hasPlayfabEntityToken && entity.hasPlayfabUserData);
        // The ScriptedBackend constructor made this account without noting a call, so the login
        // finds it despite CreateAccount and the player is not new.
        Assert.Equal((backend.MyId, false), (entity.playfabId.value, entity.playfabNewPlayer.value));
        Assert.Equal("value", entity.playfabTitleData.value["Key"]);
        Assert.Equal((7, "deck"), (entity.playfabVirtualCurrency.value["GD"], entity.playfabUserInventory.value.Single().ItemId));
        Assert.Single(game.Game.GetGroup(GameMatcher.SyncGold));
    }

    [Theory]
    [InlineData(22000, "PlayerCreationDisabled")]
    [InlineData(1004, "InvalidTitleId")]
    [InlineData(1002, "AccountBanned")]
    [InlineData(1999, "SomethingNew")]
    public void A_refused_login_leaves_its_number_and_name_in_the_log_but_not_its_message(int code, string name)
    {
        backend.Refuses = call => call.Is(Login) ? (code, name) : null;
        var game = backend.Launch(new() { Settings = new() { Debug = true } });

        // Refuses becomes an HTTP 400 answer with QuotedSecret as its message, so the log line has
        // to be built from the number and name alone.
        Assert.Contains($"error: login refused: {code} {name} (HTTP 400)", game.LogLines);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(QuotedSecret, StringComparison.Ordinal));
    }

    [Fact]
    public void The_profile_request_says_of_every_part_of_a_profile_whether_it_is_wanted()
    {
        backend.Launch();

        var constraints = backend.Calls.Single(call => call.Is("GetPlayerProfile")).Body["ProfileConstraints"]!.AsObject();
        // The count includes flags sent as false: one true and sixteen false. A request that left
        // the unwanted ones out would fail here.
        Assert.Equal(17, constraints.Count);
        Assert.Equal(["ShowDisplayName"], constraints.Where(flag => (bool)flag.Value!).Select(flag => flag.Key));
    }

    [Fact]
    public void After_a_failed_login_nothing_more_is_sent_and_the_screen_says_offline()
    {
        backend.Fails = _ => true;
        var game = backend.Launch(new HeadlessOptions().With("PlayerName", "Sara"));
        var screen = game.Scene.Leaderboards;

        game.Press(game.Scene.Menu.Leaderboards);
        screen.View.Refresh();
        Assert.Equal((true, false, "Sara"), (screen.Offline.IsShown, screen.Loading.IsShown, screen.NameBar.Label.Text));
        game.Press(screen.CloseButton!);
        game.StartGame();
        game.Run(10);

        // Script notes a call before failing it, so the one entry is the failed login itself.
        // Opening the boards, refreshing and playing added none, yet the game was still counted
        // locally.
        Assert.Single(backend.Calls);
        Assert.Equal(1, game.Core.singleDrawTotalGameCounter.value);
    }

    [Fact]
    public void A_refresh_logs_in_reads_and_uploads_then_asks_for_the_boards_and_rests_its_button()
    {
        var game = backend.Launch(new HeadlessOptions().With("PlayerName", "Sara"));
        var screen = game.Scene.Leaderboards;
        game.Press(game.Scene.Menu.Leaderboards);
        // Lets the traffic from opening the screen finish, so that after the clear Calls holds
        // what the click causes.
        game.Run(2);
        backend.Calls.Clear();

        game.Click(screen.Refresh);
        Assert.True(screen.Refreshing.IsShown);
        // The runs add up from the click: five calls at 2.9 seconds, 24 more by 3.1, and a usable
        // button between 9.9 and 10.1. Changing one Run shifts the checks after it.
        game.Run(1.9f);
        Assert.Equal((false, true), (screen.Refreshing.IsShown, screen.Refreshed.IsShown));
        game.Run(1);
        Assert.Equal([Login, "GetPlayerStatistics", "GetUserInventory", Upload, Upload], backend.Calls.Select(call => call.Operation));
        game.Run(0.2f);
        Assert.Equal((5 + 24, false), (backend.Calls.Count, screen.Refreshed.IsShown));
        game.Run(6.8f);
        Assert.False(screen.Refresh.Interactable);
        game.Run(0.2f);
        Assert.True(screen.Refresh.Interactable);
    }

    /// <summary>
    /// The first row answers the login without an id or ticket; the second has both, but no entity
    /// token and no player data.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"PlayFabId":"A","SessionTicket":"t"}""")]
    public void A_refresh_that_fails_or_brings_nothing_ends_without_a_confirmation_and_keeps_the_earlier_data(string answer)
    {
        backend.Title.TitleData["Key"] = "value";
        var game = backend.Launch();
        var screen = game.Scene.Leaderboards;
        game.Run(2);
        // Set after the launch, so that a full first login has filled the entity the refresh must
        // not empty.
        backend.Answers = call => call.Is(Login) ? answer : "{}";

        screen.View.Refresh();
        game.Step(3);

        Assert.Equal((false, false), (screen.Refreshing.Active, screen.Refreshed.Active));
        Assert.True(game.Core.Backend is { isPlayfabAuthenticate: true, hasPlayfabEntityToken: true, hasPlayfabUserInventory: true });
        Assert.Equal("value", game.Core.Backend.playfabTitleData.value["Key"]);
    }

    [Fact]
    public void The_requests_that_nothing_raises_yet_are_served()
    {
        backend.Title.Catalog.Add(new() { ItemId = "deck", CatalogVersion = "v1" });
        backend.Title.Stores["shop"] = [new() { ItemId = "deck" }];
        backend.Me.Inventory.Add(new() { ItemInstanceId = "i", RemainingUses = 3 });
        var game = backend.Launch();
        var scriptErrors = 0;
        backend.Fails = call => (string?)call.Body["FunctionName"] == "broken";

        // Two requests for one version must still end in one catalog entity that lists the deck
        // once.
        game.Game.CreateEntity().AddPlayfabGetCatalogItemRequest("v1");
        game.Game.CreateEntity().AddPlayfabGetCatalogItemRequest("v1");
        game.Game.CreateEntity().AddPlayfabGetStoreItemsRequest(new() { StoreId = "shop" });
        game.Game.CreateEntity().AddPlayfabConsumeItemRequest(new() { ItemInstanceId = "i", ConsumeCount = 1 });
        game.Game.CreateEntity().AddAddGold(10);
        game.Game.CreateEntity().AddSubtractGold(4);
        game.Game.CreateEntity().AddPlayfabExecuteCloudScriptRequest(new() { FunctionName = "fine" });
        var broken = game.Game.CreateEntity();
        broken.AddPlayfabExecuteCloudScriptRequest(new() { FunctionName = "broken" });
        broken.AddPlayfabErrorCallback(_ => scriptErrors++);
        game.Step(2);

        Assert.Equal("deck", game.Core.GetEntityWithPlayfabCatalogVersion("v1")!.playfabCatalogItems.value.Single().ItemId);
        Assert.Single(game.Core.GetEntitiesWithPlayfabStoreId("shop").Single().playfabStoreItems.value);
        var consumed = Assert.Single(game.Game.GetGroup(GameMatcher.PlayfabConsumeItemResult));
        // Three uses less one leaves two. The gold starts from nothing, so 10 - 4 gives 6.
        Assert.Equal(2, consumed.playfabConsumeItemResult.value.RemainingUses);
        Assert.Equal(6, game.Core.Backend.playfabVirtualCurrency.value["GD"]);
        // The failed script reaches its callback once and leaves no result, so the one result
        // belongs to "fine".
        Assert.Equal((1, 1), (game.Game.GetGroup(GameMatcher.PlayfabExecuteCloudScriptResult).Count, scriptErrors));
    }
}
