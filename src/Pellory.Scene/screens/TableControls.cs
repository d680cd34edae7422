using Pellory.Game;

namespace Pellory.Scene;

/// <summary>
/// What lies around the cards during a game: the banner above and the bar below. The bar keeps to the left in both
/// languages, clear of the last two columns, which alone can reach down to it.
/// </summary>
sealed class TableControls : SceneObject
{
    const float BarY = 1855, BarHeight = 120;

    public TableControls(Wiring wiring)
    {
        var input = wiring.Input;
        Banner = this.AddOnCanvas(new Image(), 540, 59);
        Scoreboard = Banner.Add(new Scoreboard(340, 38, TextStyle.Small, TextStyle.Body with { Weight = FontWeight.Bold }));
        Countdown = Banner.Add(Labels.Figure(TextStyle.Body, 200));
        Countdown.Active = false;

        this.AddOnCanvas(new Image(Plates.Tray(new(456, BarHeight))), 540, BarY);
        Menu = AddToBar(Texts.Menu, Icons.Home, 367, input.OnMainMenuClickedActionInvoke);
        NewGame = AddToBar(Texts.New, Icons.NewGame, 482, input.OnGameResetClickedActionInvoke);
        Hint = AddToBar(Texts.Hint, Icons.Lamp, 598, input.OnHintClickedInvoke);
        Undo = AddToBar(Texts.Undo, Icons.Undo, 713, input.OnUndoClickedActionInvoke);

        Settings = this.AddOnCanvas(new IconButton("Settings", Icons.Settings, null), 79, BarY);
        Themes = this.AddOnCanvas(new IconButton("Themes", Icons.Themes, null), 199, BarY);
        Stuck = this.AddOnCanvas(new IconButton("Stuck", Icons.Question, null, Emphasis.Primary) { Active = false }, 79, BarY - 120);

        var autoWin = this.AddOnCanvas(new SceneObject { Flow = Flow.Reading, Active = false }, 540, 1690);
        AutoWin = autoWin.Add(new TextButton(Texts.AutoWin, Emphasis.Primary, 600, null, Icons.Sparkles));
        AutoWinPanel = autoWin.Attach(new MyCustomPanel(wiring.Contexts) { PanelOpeningEases = Ease.OutBack, closeTime = 0.2f });

        // It leaves the bar free, so that the player can still leave while the game finishes itself.
        var covered = Screen.CanvasSize with { Y = BarY - BarHeight / 2 };
        AutoWinBlocker = this.AddOnCanvas(new SceneObject { Size = covered, BlocksPointer = true, Active = false }, 540, covered.Y / 2);
    }

    public Image Banner { get; }

    public Scoreboard Scoreboard { get; }

    /// <summary>The label of a countdown, which nothing in this game starts; so it stays hidden and is never written.</summary>
    public Label Countdown { get; }

    public Button Menu { get; }

    public Button NewGame { get; }

    public Button Hint { get; }

    public Button Undo { get; }

    public Button Settings { get; }

    public Button Themes { get; }

    /// <summary>Reopens the stuck panel, once that has been offered.</summary>
    public Button Stuck { get; }

    public Button AutoWin { get; }

    public MyCustomPanel AutoWinPanel { get; }

    public SceneObject AutoWinBlocker { get; }

    BarButton AddToBar(Phrase text, Picture icon, float x, Action action) => this.AddOnCanvas(new BarButton(text, icon, action), x, BarY);
}
