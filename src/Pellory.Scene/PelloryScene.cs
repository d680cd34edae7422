/*
 * Composes the whole scene in its constructor, in an order that matters twice: objects added later
 * to the canvas lie above earlier ones, and behaviours attached earlier to startUp start first.
 * The controller, language view and input service come first, then the wiring that the screens are
 * given, then the table and the main screens. The Add methods stack further screens on top, and
 * the Bind methods at the end connect objects that exist by then. Properties that these methods
 * set have a private setter and are null until their method has run.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>Builds the game's one scene on a stage, back to front, and binds its screens to each other and to the game.</summary>
public sealed partial class PelloryScene
{
    readonly Wiring wiring;
    readonly SceneObject startUp;

    public PelloryScene(GameHost host, Contexts contexts)
    {
        // Table means the type here, whose static members give the camera its view; the property
        // of the same name is not set until further down.
        var stage = host.Stage;
        (stage.Camera.Centre, stage.Camera.HalfHeight) = (Table.CameraCentre, Table.HalfHeight);
        stage.Canvas.Attach(new MyCustomCanvasScaler());
        stage.World.Attach(new CameraAspectFitter());

        // Behaviours start in this order, and the views rely on the controller having loaded the stored state.
        startUp = stage.World.Add(new SceneObject { Name = "Start-up" });
        Controller = startUp.Attach(new GameController(host, contexts) { isDebugMode = host.Settings.Debug });
        var language = startUp.Attach(new LanguageView(contexts) { PersianStandIns = Texts.PersianStandIns });
        // The Contexts property reads wiring, so until this line has run only the parameter
        // contexts can be used.
        wiring = new Wiring(host, contexts, startUp.Attach(new InputService()), language);

        var canvas = stage.Canvas;
        Table = stage.World.Add(new Table());
        Controls = canvas.Add(new TableControls(wiring));
        // ToList matters: without it, each later enumeration would create the effects again and
        // add them to the canvas once more. It also fixes their place, above the bar and below the
        // stuck screen.
        var foundationEffects = Wallpapers.All.Select(wallpaper => canvas.Add(new ParticleEffect(wallpaper.Particles))).ToList();
        Stuck = canvas.Add(new StuckScreen(wiring));
        Win = canvas.Add(new WinScreen(wiring));
        Offer = canvas.AddOnCanvas(new GameFinishOffer(wiring), 540, 1560);

        // The confetti falls over the dimmed table and behind the panel, whose words and buttons it would hide.
        var winEffect = Win.Underlay.Add(new ParticleEffect(Celebrations.Win) { Origin = new(540, 0) });
        Menu = canvas.Add(new MenuScreen(wiring));

        // AddOptions fetches the config service that this attaches, and the view service takes the
        // win panel and the menu wallpaper, so the call has to stand after those screens and
        // before AddOptions.
        AttachServices(foundationEffects, winEffect);
        AddOptions(canvas);
        AddOnlineScreens(canvas);
        AddPromotion(canvas);
        AddOnlineNotices(canvas);
        AddLanguageQuestion(canvas);
        // The update view and the panel queue take panels that AddOnlineNotices made, so this has
        // to follow it.
        AddForcedUpdate(canvas);
        AddAds(canvas);
        AddSavingNotices(canvas, host.Online);
        BindTable();
        BindPlay();
        BindMenu();
    }

    public GameController Controller { get; }

    internal Table Table { get; }

    internal TableControls Controls { get; }

    internal StuckScreen Stuck { get; }

    internal WinScreen Win { get; }

    internal GameFinishOffer Offer { get; }

    internal MenuScreen Menu { get; }

    internal SavingTroubleView SavingTrouble { get; private set; } = null!;

    Contexts Contexts => wiring.Contexts;

    /// <summary>
    /// Table.Dealer serves as both the starting and the dragging transform. The first foundation
    /// effect is read by index, so there must be at least one wallpaper.
    /// </summary>
    void AttachServices(List<ParticleEffect> foundationEffects, ParticleEffect winEffect)
    {
        startUp.Attach(Looks.CreateConfig(foundationEffects));
        startUp.Attach(new SceneViewService(Contexts)
        {
            CardsNormalPositionsTransforms = Table.Columns,
            CardsAcesPositionsTransforms = Table.Foundations,
            TrippleCardsTransforms = Table.FanSlots,
            CardsDeckPositionsTransform = Table.Stock,
            CardsDeckSecondTransform = Table.Waste,
            DraggingCardsTransform = Table.Dealer,
            CardsStartingTransform = Table.Dealer,
            WinParticleSystem = winEffect,
            TopCardParticleSystem = foundationEffects[0],
            AutoWinBackgroundClickPreventer = Controls.AutoWinBlocker,
            WinPanel = Win.Panel,
            AutoWinButton = Controls.AutoWinPanel,
            CardViewTemplate = new(CardShape.HintGlow, CardShape.Highlight),
            LeftCards = Table.Add(new Keepsake { Name = "Cards left behind" }),
            TableCover = Menu.Wallpaper,
        });
        startUp.Attach(new SaveLoadService());
        startUp.Attach(new ClipSoundService());
        startUp.Attach(new AppLifeCycleService { serverToPing = wiring.Host.Settings.PingAddress });
        startUp.Attach(SoundPlayer.Create(Contexts));
        startUp.Attach(new Eases
        {
            cardCantMoveEase = Ease.OutBack,
            cardMoveEase = Ease.OutCubic,
            cardOnDeckSecondPlaceEase = Ease.OutQuad,
            cardOnTopEase = Ease.OutCubic,
        });
    }

    // Over everything, since a game that is not being kept matters more than any screen. The small mark that stays rests in the
    // bottom right corner, which in either language neither the bar of the table nor the promotion on the menu reaches.
    void AddSavingNotices(SceneObject canvas, OnlineSession online)
    {
        // The three notices stand 170 apart, at 1570, 1400 and 1230, so that each has a place of
        // its own if several show at once.
        const float FailingY = 1570, SetAsideY = 1400, AccountSetAsideY = 1230;
        const float MarkX = 933, MarkY = 1890, MarkWidth = 270;
        SavingTrouble = startUp.Attach(new SavingTroubleView
        {
            FailingNotice = canvas.AddOnCanvas(new Toast(Texts.SavingFails, lines: 2), 540, FailingY),
            FailingMark = canvas.AddOnCanvas(new Toast(Texts.StillNotSaving, width: MarkWidth, isSmall: true), MarkX, MarkY),
            SetAsideNotice = canvas.AddOnCanvas(new Toast(Texts.SavedDataSetAside, lines: 2), 540, SetAsideY),
            AccountSetAsideNotice = canvas.AddOnCanvas(new Toast(Texts.AccountSetAside, lines: 2), 540, AccountSetAsideY),
            Online = online,
        });
    }

    void BindTable()
    {
        Table.Attach(new CurrentWallpaperView(Contexts)
        {
            WallpaperList = [Table.Wallpaper, Menu.Wallpaper],
            CardPlaceImages = Table.Places,
            TopKatibeh = Controls.Banner,
        });
        OpenOnClick(Controls.Stuck, Stuck);
    }

    void BindMenu()
    {
        startUp.Attach(new UiManager { menu = Menu, inGame = Controls, ExitOfflineGameCanvasGroup = Controls });
        startUp.Attach(new TablePresenceView(Contexts)
        {
            MenuPanel = Menu.Panel,
            GamePanels = [Win.Panel, Offer.Panel, Stuck.Panel, Controls.AutoWinPanel],
        });
        // Comes after all the screens, when each has had the chance to add its panel to
        // BackKeyPanels and AddPromotion has set QuitHint.
        startUp.Attach(new BackButtonManager(Contexts) { MenuPanel = Menu.Panel, panels = wiring.BackKeyPanels, QuitHint = QuitHint });
        Controls.Menu.Opens = Menu;
    }
}
