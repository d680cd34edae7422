/*
 * Plays a headless game through its banner turns and checks what each one brings and which
 * pictures are asked for, held and let go. A test hands title data to the game with Receive, which
 * rebuilds the list of own pictures, and then as a rule calls Turns, which plays a number of turns
 * and sums them up in a string. The game carries the break count, whose go it is and the place in
 * the list from turn to turn, so the order of calls within a test matters.
 */
using Pellory.Scene;
using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class SelfPromotionTests
{
    const string Pictures = "QuillonSelfPromotionData", Links = "QuillonSelfPromotionUrl", Period = "QuillonSelfPromotionBreakTime";

    readonly HeadlessGame game = new(AdSteps.LaterRun with { Settings = new() { Debug = true } });

    public SelfPromotionTests()
    {
        foreach (var name in "abc")
            game.Network.Pictures[$"{name}"] = new Picture(100, 100, _ => { });
    }

    /// <summary>
    /// With no period, the first of every three turns is a break and the other two go to the
    /// network and to an own picture. A period of 2 gives "- ad - a", because the alternation
    /// carries on across the breaks, and 1 leaves nothing but breaks. Zero, a negative number, a
    /// fraction and a number too large for an int all give the rhythm of no period.
    /// </summary>
    [Theory]
    [InlineData(null, "- ad a - ad b - ad c - ad a")]
    [InlineData("2", "- ad - a - ad - b")]
    [InlineData("1", "- - -")]
    [InlineData("0", "- ad a -")]
    [InlineData("-2", "- ad a -")]
    [InlineData("2.5", "- ad a -")]
    [InlineData("99999999999", "- ad a -")]
    public void Breaks_network_ads_and_own_banners_take_turns(string? period, string expected)
    {
        (string, string)[] lists = [(Pictures, "a|b|c"), (Links, "A|B|C")];
        Receive(period is null ? lists : [.. lists, (Period, period)]);

        Assert.Equal(expected, Turns(expected.Split(' ').Length));
    }

    [Theory]
    [InlineData(null, "A", "texture data list is null")]
    [InlineData("a", null, "url list is null")]
    [InlineData("a|b|c", "A|B", "url list count isn't equal to texture data list")]
    [InlineData("a||b", "A|B|C", "some sprites didn't load properly")]
    public void Without_whole_data_the_own_turn_goes_to_the_network(string? pictures, string? links, string reason)
    {
        // An entry that is null is left out altogether, so the game sees title data without that
        // key rather than a key with a null value.
        Receive([.. new[] { (Pictures, pictures!), (Links, links!) }.Where(entry => entry.Item2 is not null)]);

        // The third turn would be the own picture's; it becomes a second "ad" instead of an empty
        // turn, and the break after it keeps its place.
        Assert.Equal("- ad ad - ad", Turns(5));
        Assert.Contains("error: " + reason, game.LogLines);
    }

    [Fact]
    public void A_turn_before_any_title_data_does_nothing()
    {
        Assert.False(game.Core.hasQuillonSelfPromotionCurrentCounter);
        // With no counter set yet, the direct call must neither throw nor count as a turn: the
        // three turns below still begin with the break.
        QuillonSelfPromotionService.instance.OnShowQuillonSelfPromotionBanner(game.Core.CreateEntity());

        Receive((Pictures, "a"), (Links, "A"));
        Assert.Equal("- ad a", Turns(3));
    }

    /// <summary>
    /// Each step is a list of pictures that arrives with title data (their links are the same letters in capitals), and the turns
    /// that follow it. A refresh restarts the breaks but leaves the rotation where it was, unless the list no longer reaches that
    /// far.
    /// </summary>
    [Theory]
    [InlineData("a|b|c: - ad a", "a|b|c: - ad b", "b|a: - ad b - ad a - ad b")]
    [InlineData("a|b|c: - ad a", "a|b: - ad b - ad a")]
    [InlineData("a|b|c: - ad a - ad b", "a|b: - ad a - ad b")]
    [InlineData("a|b: - ad a", "a|b|c: - ad b - ad c - ad a")]
    [InlineData("a|b|c: - ad", "a|b: - a ad - b")]
    public void New_title_data_rebuilds_the_list_and_keeps_the_turn_and_the_place_in_it(params string[] steps)
    {
        foreach (var step in steps)
        {
            // In the first case the place after a and b is the third, which "b|a" does not reach,
            // so that list starts again from its head, b. In the last case the refresh comes after
            // "- ad": the break starts anew, yet the own picture is still next, hence "- a ad" and
            // not "- ad a".
            var (pictures, expected) = (step.Split(": ")[0], step.Split(": ")[1]);
            Receive((Pictures, pictures), (Links, pictures.ToUpperInvariant()));
            Assert.Equal(expected, Turns(expected.Split(' ').Length));
        }
    }

    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(1215, 2160, 1.125f)]
    public void The_pictures_are_asked_for_at_the_size_of_the_banner_in_the_window_and_never_below_the_canvas(
        int width, int height, float scale)
    {
        // The pictures are requested as the data arrives, so the window must have its size before
        // that. 1215 by 2160 is 1.125 times 1080 by 1920; 540 by 960 is half of it, but the scale
        // stays at 1.
        game.Stage.Screen.Resize(width, height);
        Receive((Pictures, "a|b"), (Links, "A|B"));

        var box = game.Scene.OwnBanner.Picture.Size;
        Assert.Equal([box * scale, box * scale], game.Network.PictureBoxes);
    }

    [Fact]
    public void A_picture_that_came_before_and_fails_as_it_is_fetched_again_costs_only_its_turn()
    {
        Receive((Pictures, "a|b"), (Links, "A|B"));
        Assert.Equal("- ad", Turns(2));

        // The picture that has come stays known by another name, while its address answers no more.
        game.Network.Pictures["a, as it came"] = game.Network.Pictures["a"];
        game.Network.Pictures.Remove("a");
        // The first own turn shows the picture already held. The second fetch of a fails, so its
        // next turn, the last of these seven, goes to the network. The place does not move on, and
        // a is the next own picture below, once its address answers again.
        Assert.Equal("a, as it came - ad b - ad ad", Turns(7));
        game.Network.Pictures["a"] = game.Network.Pictures["a, as it came"];
        game.Network.Pictures.Remove("a, as it came");

        Assert.Equal("- ad a - ad b", Turns(6));
    }

    [Fact]
    public void A_download_for_an_older_list_is_dropped()
    {
        Receive((Pictures, "missing"), (Links, "A"));
        QuillonSelfPromotionService.instance.OnQuillonSelfPromotionDataList(game.Core.playfabEntity!, ["a", "b"]);
        // The two lists follow each other with no frame between them, so the pictures of the first
        // are still on their way when the second replaces it. Had they been kept, the third turn
        // would show a.
        QuillonSelfPromotionService.instance.OnQuillonSelfPromotionDataList(game.Core.playfabEntity!, ["missing"]);

        Assert.Equal("- ad ad", Turns(3));
    }

    [Fact]
    public void Closing_the_statistics_is_a_turn_and_the_banner_opens_its_own_link()
    {
        Receive((Pictures, "a|b"), (Links, "A|B"));
        // Five turns give "- ad a - ad", so the sixth, which closing the statistics brings,
        // belongs to b.
        Turns(5);
        game.Press(game.Scene.Menu.Statistics);
        game.Press(game.Scene.Statistics.CloseButton!);
        // The back key must leave the banner up and must not count as a step towards quitting; the
        // click after it still finds the picture.
        game.Back();
        game.Click(game.Scene.OwnBanner.PictureButton);

        Assert.Equal(["B"], game.Application.OpenedAddresses);
        Assert.False(game.Scene.OwnBanner.IsShown || game.Core.isInterstitialBeforeQuitWatched);
    }

    [Theory]
    [InlineData(3, 40)]
    [InlineData(5, 2)]
    [InlineData(300, 1)]
    public void Only_the_banner_on_show_and_the_next_two_in_turn_are_held_however_many_are_listed_or_refreshed(int listed, int logins)
    {
        var made = new List<(string Address, Download Picture)>();
        game.Network.MakePicture = address =>
        {
            made.Add((address, new Download()));
            return made[^1].Picture;
        };
        var held = () => made.Count(download => !download.Picture.IsDisposed);
        var names = Enumerable.Range(0, listed).Select(i => $"p{i}").ToList();
        for (var login = 0; login < logins; login++)
        {
            Receive((Pictures, string.Join('|', names)), (Links, string.Join('|', names).ToUpperInvariant()));
            Assert.InRange(held(), 0, QuillonSelfPromotionService.PicturesAhead);
        }

        var banner = game.Scene.OwnBanner;
        var shown = new List<string>();
        // One own picture comes in three turns, so this allows for the whole list and one more,
        // which shows the wrap to the first name: 3 listed give 12 turns and 4 banners. A list of
        // 300 stops at 7 banners.
        for (var turn = 0; turn < 3 * (listed + 1) && shown.Count <= 6; turn++)
        {
            game.Core.CreateEntity().isShowQuillonSelfPromotionBanner = true;
            game.Step(3);
            Assert.InRange(held(), 0, 1 + QuillonSelfPromotionService.PicturesAhead);
            if (!banner.IsShown)
                continue;

            var (address, picture) = made.Single(download => download.Picture == banner.Picture.Sprite);
            Assert.False(picture.IsDisposed, "the banner on show was let go");
            shown.Add(address);
            game.Click(banner.CloseButton);
            Assert.True(picture.IsDisposed, "a closed banner kept its picture");
        }

        Assert.Equal(Enumerable.Range(0, shown.Count).Select(i => names[i % listed]), shown);
        Assert.InRange(shown.Count, Math.Min(listed + 1, 7), 7);
        // A login may ask for PicturesAhead pictures and a shown banner for one more, however long
        // the list is.
        Assert.InRange(made.Count, 0, logins * QuillonSelfPromotionService.PicturesAhead + shown.Count);
    }

    void Receive(params (string, string)[] data)
    {
        game.Run(2);
        game.ReceiveTitleData(data);
    }

    sealed class Download() : Sprite(1080, 1920)
    {
        public bool IsDisposed { get; private set; }

        protected override void Dispose(bool disposing)
        {
            IsDisposed = true;
            base.Dispose(disposing);
        }
    }

    /// <summary>What each turn brings: "-" for nothing, "ad" for an attempt of a network's, or the address of the own picture.</summary>
    string Turns(int count) => string.Join(' ', Enumerable.Range(0, count).Select(_ =>
    {
        // The counter is read before the turn, since a network attempt shows only as a rise in it.
        // A banner has to be closed before the next turn, or that one would find it still shown.
        // Single also demands that a picture is served under one name at a time.
        var (banner, attempts) = (game.Scene.OwnBanner, game.Scene.Controller.BannerAdRequestCounter);
        game.Core.CreateEntity().isShowQuillonSelfPromotionBanner = true;
        game.Step(3);
        if (!banner.IsShown)
            return game.Scene.Controller.BannerAdRequestCounter > attempts ? "ad" : "-";
        var shown = game.Network.Pictures.Single(served => served.Value == banner.Picture.Sprite).Key;
        game.Click(banner.CloseButton);
        return shown;
    }));
}
