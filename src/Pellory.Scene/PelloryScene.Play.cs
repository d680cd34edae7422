/*
 * Binds the rules of play to objects that already exist, so BindPlay runs near the end of the
 * constructor, once the table, bar, menu, stuck and win screens are there and wiring can supply
 * Contexts.
 */
using Pellory.Game;

namespace Pellory.Scene;

public sealed partial class PelloryScene
{
    /// <summary>Attaches the views of the rules to the stock, the bar and the panels of a game.</summary>
    void BindPlay()
    {
        startUp.Attach(new MoveService());
        Table.Stock.Attach(new BoxCollider { Size = CardView.Size, Enabled = false });
        Table.Stock.Attach(new DeckView(Contexts));
        Table.Stock.Attach(new RecycleSignView(Contexts) { Sign = Table.RecycleSign });
        Table.Stock.Attach(new DeckHintView(Contexts) { DeckHintImage = Table.StockHint });
        Controls.Attach(new UndoView(Contexts) { UndoButton = Controls.Undo });
        Controls.Attach(new HintView(Contexts) { HintButton = Controls.Hint, LampImage = Controls.Hint.Image! });
        // The auto-win button runs the controller's TestWin directly, with no view in between.
        Controls.AutoWin.Clicked += Controller.TestWin;
        Stuck.Attach(new StuckView(Contexts) { StuckButtonPanel = Controls.Stuck, StuckActualPanel = Stuck.Panel });
        Win.Attach(new WinView(Contexts) { winPanel = Win.Panel });
        Menu.Attach(new ResumAllowedView(Contexts) { ResumObject = Menu.Resume });
    }
}
