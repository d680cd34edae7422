namespace Pellory.Scene;

/// <summary>The card table in the world: the wallpaper, and the places on which the piles lie.</summary>
sealed class Table : SceneObject
{
    /// <summary>World units from the camera's centre to the top of the canvas.</summary>
    public const float HalfHeight = 5;

    const float TopRow = 3.6f, ColumnRow = 2.4f;

    /// <summary>How far apart, in world units, the draw-three fan lays its cards, from its first slot rightwards.</summary>
    public const float FanStep = 0.35f;

    const float FirstFanSlot = 0.85f;

    // Below every card, whose orders start at 0, and below a hinted card's glow.
    const int WallpaperOrder = -10, PlaceOrder = -5, MarkOrder = -4;

    readonly List<Image> places = [];

    public Table()
    {
        Wallpaper = Add(new SpriteRenderer { CoversWindow = true, SortingOrder = WallpaperOrder });
        Columns = [.. Enumerable.Range(1, 7).Select(column => AddPile(ColumnX(column), ColumnRow))];
        Foundations = [.. Enumerable.Range(1, 4).Select(column => AddPile(ColumnX(column), TopRow))];
        FanSlots = [.. Enumerable.Range(0, 3).Select(slot => AddAnchor(FirstFanSlot + slot * FanStep, TopRow))];

        // The waste lies under the last place of a fan.
        Waste = AddPile(FirstFanSlot + 2 * FanStep, TopRow);
        WastePlace = places[^1];
        TrippleDrawWastePlace = Waste.Add(new SpriteRenderer { SortingOrder = PlaceOrder, Enabled = false });
        places.Add(TrippleDrawWastePlace);

        Stock = AddPile(2.4f, TopRow);
        RecycleSign =
        [
            Stock.Add(new SpriteRenderer(Plates.Roundel(92, Emphasis.Normal)) { SortingOrder = MarkOrder }),
            Stock.Add(new SpriteRenderer(Icons.Refresh) { Color = Palette.Ivory, SortingOrder = MarkOrder }),
        ];
        StockHint = Stock.Add(new SpriteRenderer(CardShape.HintGlow) { Opacity = 0, SortingOrder = PlaceOrder });

        Dealer = AddAnchor(Stock.Position.X, Stock.Position.Y);
    }

    public static Vector2 CameraCentre => new(0, -0.2f);

    public static float PixelsPerUnit => Screen.CanvasSize.Y / (2 * HalfHeight);

    public Image Wallpaper { get; }

    public IReadOnlyList<SceneObject> Columns { get; }

    public IReadOnlyList<SceneObject> Foundations { get; }

    public IReadOnlyList<SceneObject> FanSlots { get; }

    public SceneObject Waste { get; }

    public SceneObject Stock { get; }

    /// <summary>Where the cards of a new game wait to be dealt.</summary>
    public SceneObject Dealer { get; }

    /// <summary>The marks of the empty piles.</summary>
    public IReadOnlyList<Image> Places => places;

    /// <summary>The mark of the waste when cards are drawn singly.</summary>
    public Image WastePlace { get; }

    /// <summary>The mark of the empty waste when cards are drawn three at a time.</summary>
    public Image TrippleDrawWastePlace { get; }

    /// <summary>The sign on the stock's place that a press there turns the waste back.</summary>
    public IReadOnlyList<Visual> RecycleSign { get; }

    /// <summary>The glow that a hint to turn the waste over fades in.</summary>
    public Image StockHint { get; }

    static float ColumnX(int column) => -3.2f + 0.8f * column;

    SceneObject AddAnchor(float x, float y) => this.Add(new SceneObject(), x, y);

    SceneObject AddPile(float x, float y)
    {
        var anchor = AddAnchor(x, y);
        places.Add(anchor.Add(new SpriteRenderer { SortingOrder = PlaceOrder }));
        return anchor;
    }
}
