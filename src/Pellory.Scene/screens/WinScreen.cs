using Pellory.Game;

namespace Pellory.Scene;

/// <summary>The end of a won game. It sits high, to leave room under it for the offer of a video.</summary>
sealed class WinScreen : Dialog
{
    public WinScreen(Wiring wiring) : base(wiring, new Vector2(880, 860))
    {
        (Name, Position) = ("Win", new(0, -70));
        this.Add(new Image(Emblems.Rosette) { Size = new(300) }, 0, -Size.Y / 2);
        this.Add(new Caption(Texts.YouWon, TextStyle.Display, InnerWidth), 0, -205);
        this.Add(new Image(Plates.Well(new(InnerWidth, 170))), 0, -30);
        Scoreboard = this.Add(new Scoreboard(250, 60, TextStyle.Note, TextStyle.Heading.In(Palette.Ivory)), 0, -30);
        NewGame = this.Add(new TextButton(Texts.NewGame, Emphasis.Primary, 560, wiring.Input.OnGameResetClickedActionInvoke), 0, 160);
        Menu = this.Add(new TextButton(Texts.MainMenu, Emphasis.Normal, 560, wiring.Input.OnMainMenuClickedActionInvoke), 0, 305);
    }

    public Scoreboard Scoreboard { get; }

    public Button NewGame { get; }

    public Button Menu { get; }

    /// <summary>
    /// Shows the banner's figures while the panel is open, and keeps those of the game that was won while it closes, as the
    /// next deal behind it starts again from nothing.
    /// </summary>
    internal sealed class FiguresOfTheGame(MyCustomPanel panel, Scoreboard banner, Scoreboard board) : Behaviour, ILateUpdate
    {
        public void LateUpdate()
        {
            if (!panel.isOpen)
                return;
            Copy(banner.Time, board.Time);
            Copy(banner.Moves, board.Moves);
            Copy(banner.SingleDrawWins, board.SingleDrawWins);
            Copy(banner.TrippleDrawWins, board.TrippleDrawWins);
        }

        static void Copy(Label from, Label to) => (to.Text, to.Active) = (from.Text, from.Active);
    }
}
