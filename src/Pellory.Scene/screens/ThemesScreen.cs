/*
 * Builds a dialog with a scroll list of choice tiles for each of its three tabs, and passes the
 * player's choice on to the wiring's input. AddList appends to the shared lists in the order of
 * its calls, and the rest counts on that order: ShowList's index, the pairing of tab buttons with
 * lists, and the lists that the two sparkles are put in. So the tiles must be built in the order
 * of the tab captions. Locks are added next, and then the three views that are handed tiles, locks
 * and marks.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>The three choosers, each on a tab: card faces, card backs and wallpapers.</summary>
sealed class ThemesScreen : Dialog
{
    const float Gap = Space.Small;

    readonly List<ScrollList> lists = [];

    public ThemesScreen(Wiring wiring, IGameConfigService looks) : base(wiring, Texts.Themes, new Vector2(1000, 1620))
    {
        var input = wiring.Input;
        Tabs = this.Add(new Tabs(InnerWidth, ShowList, Texts.CardFronts, Texts.CardBacks, Texts.Wallpapers), 0, Top + Tabs.Height / 2);

        var row = new Vector2(InnerWidth, 396);
        // Three tiles of this width and the two gaps between them fill the inner width, which is
        // how AddList arrives at three columns.
        var third = (InnerWidth - 2 * Gap) / 3;
        // The choice is reported by the theme's own index, but its name is looked up by position,
        // so the names must follow the order of ThemesList.
        Fronts = AddList(looks.ThemesList.Select((theme, i) =>
            new ChoiceTile(row, Hand(theme, Texts.CardFrontNames[i]), () => input.OnCardFrontClickedActionInvoke(theme.index))));
        // Card backs are numbered from 1 and wallpapers from 0. The number sent here must equal
        // the Index given to the tile's CardBackElement below.
        Backs = AddList(looks.CardBackSprites.Select((back, i) =>
            new ChoiceTile(new(third, 360), new Image(back) { Size = back.Size * 1.56f }, () => input.OnCardBackClickedInvoke(i + 1))));
        Tables = AddList(Wallpapers.All.Select((wallpaper, i) =>
            new ChoiceTile(new(third, 460), new Image(wallpaper.Miniature(new(third - Gap, 460 - Gap))),
                () => input.OnWallpaperClickedInvoke(i))));
        // Runs after all three lists exist, since ShowList can only hide those already added.
        ShowList(0);
        foreach (var (tab, list) in Tabs.Buttons.Zip(lists))
            tab.Opens = list;

        // The locks must exist before the views below, whose elements pick them by position.
        BackLocks = [.. Backs.Select(tile => tile.AddLock())];
        TableLocks = [.. Tables.Select(tile => tile.AddLock())];
        Attach(new AvailableCardBacksView(wiring.Contexts)
        {
            CardBackList = [.. Backs.Select((tile, i) =>
                tile.Attach(new CardBackElement { ChoseButton = tile.Choose, UnlockObject = BackLocks[i], Index = i + 1 }))],
            Particle = Sparkle(lists[1]),
        });
        Attach(new AvailableWallpapersView(wiring.Contexts)
        {
            WallpapersList = [.. Tables.Select((tile, i) =>
                tile.Attach(new WallpaperElement { ChoseButton = tile.Choose, UnlockObject = TableLocks[i], Index = i }))],
            Particle = Sparkle(lists[2]),
        });
        Attach(new ChosenThemeView(wiring.Contexts)
        {
            CardFrontMarks = Marks(Fronts),
            CardBackMarks = Marks(Backs),
            WallpaperMarks = Marks(Tables),
        });
    }

    public Tabs Tabs { get; }

    /// <summary>In the order of the tabs.</summary>
    public IReadOnlyList<ScrollList> Lists => lists;

    public IReadOnlyList<ChoiceTile> Fronts { get; }

    public IReadOnlyList<ChoiceTile> Backs { get; }

    public IReadOnlyList<ChoiceTile> Tables { get; }

    /// <summary>The lock at position p belongs to card back p + 1.</summary>
    public IReadOnlyList<Button> BackLocks { get; }

    /// <summary>The lock at position p belongs to wallpaper p.</summary>
    public IReadOnlyList<Button> TableLocks { get; }

    /// <summary>Sparkles over an unlocked tile, inside the list that cuts the tile off where it is scrolled out of sight.</summary>
    static ParticleEffect Sparkle(ScrollList list) => list.Add(new ParticleEffect(Celebrations.Sparkle));

    static SceneObject[] Marks(IEnumerable<ChoiceTile> tiles) => [.. tiles.Select(tile => tile.Mark)];

    /// <summary>Five cards that show what a set of faces is like, under its name.</summary>
    static SceneObject Hand(PelloryCardsTheme theme, Phrase name)
    {
        // A theme needs at least 13 spades, 12 diamonds, 11 clubs and 7 hearts, or this throws.
        Sprite[] cards =
            [theme.spadesSprites[0], theme.heartsSprites[6], theme.clubsSprites[10], theme.diamondsSprites[11], theme.spadesSprites[12]];
        var hand = new SceneObject { Flow = Flow.Fixed };
        for (var i = 0; i < cards.Length; i++)
            hand.Add(new Image(cards[i]) { Size = cards[i].Size * 1.08f }, (i - 2) * 168, 50);
        hand.Add(new Caption(name, TextStyle.Strong, 600), 0, -128);
        return hand;
    }

    /// <summary>Lays the tiles out in as many columns as fit.</summary>
    ChoiceTile[] AddList(IEnumerable<ChoiceTile> items)
    {
        // Copied once into an array, because running through the lazy query again would construct
        // a second set of tiles.
        ChoiceTile[] tiles = [.. items];
        var top = Top + Tabs.Height + Gap / 2;
        var list = this.Add(new ScrollList(new(InnerWidth + 2 * Gap, Bottom + Gap / 2 - top)), 0, (top + Bottom + Gap / 2) / 2);
        // The first tile's size sets the grid for all, so the tiles must be alike and there must
        // be at least one.
        var step = tiles[0].Size + new Vector2(Gap);
        // Rounded, not cut, so that a quotient a hair under 3 does not lose a column. A tile of
        // full width gives 1.
        var columns = (int)MathF.Round((InnerWidth + Gap) / step.X);
        for (var i = 0; i < tiles.Length; i++)
            list.Content.Add(tiles[i], (i % columns - (columns - 1) / 2f) * step.X, (i / columns + 0.5f) * step.Y);
        // Whole-number division that rounds up: 7 tiles in 3 columns make (7 + 2) / 3 = 3 rows.
        list.ContentHeight = (tiles.Length + columns - 1) / columns * step.Y;
        lists.Add(list);
        return tiles;
    }

    void ShowList(int chosen)
    {
        for (var i = 0; i < lists.Count; i++)
            lists[i].Active = i == chosen;
    }
}
