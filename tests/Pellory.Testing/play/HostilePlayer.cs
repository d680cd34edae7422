namespace Pellory.Testing;

/// <summary>
/// Taps, drags, presses and kills at any frame, without waiting for anything. Now and then it lets the table come to rest,
/// and expects a sound game that can be undone to where it began.
/// </summary>
public class HostilePlayer(int seed, int actions) : Player(seed)
{
    const int ActionsBetweenRests = 40;

    /// <summary>The game on the table, told by its first card's object, and the position in which it was dealt or resumed.</summary>
    (SceneObject Card, Klondike Position)? opening;

    protected InputRouter Input => Game.Stage.Input;

    protected sealed override void Play()
    {
        // Blind play would never see an endgame, so every other player takes over a game that is well advanced.
        var options = Prepare(Options);
        Game = new HeadlessGame(OneIn(2) ? options : options.WithSavedGame(AdvancedPosition()));
        while (Tally.Actions < actions)
        {
            Act();
            Pause();
            if (OneIn(ActionsBetweenRests))
                Rest();
        }

        Rest();
    }

    protected virtual HeadlessOptions Prepare(HeadlessOptions options) => options;

    protected virtual void Act()
    {
        var (controls, menu) = (Game.Scene.Controls, Game.Scene.Menu);
        if (Game.CardObjects.Count == 0)
        {
            Click(OneIn(8) ? menu.Start : Game.Core.isResumAllowed ? menu.Resume : menu.Start);
            return;
        }

        switch (Random.Next(1000))
        {
            case < 780:
                HandleCards();
                break;
            case < 850:
                Click(controls.Undo);
                break;
            case < 880:
                Click(controls.Hint);
                break;
            case < 920:
                var stuck = Game.Scene.Stuck;
                Click(Game.Game.isWin ? Game.Scene.Win.NewGame : stuck.Panel.isOpen ? stuck.KeepPlaying : controls.AutoWin);
                break;
            case < 930:
                Click(controls.Menu);
                break;
            case < 933:
                Click(controls.NewGame);
                break;
            case < 940:
                Note("back");
                Input.KeyDown(Key.Back);
                break;
            case < 942:
                Relaunch();
                break;
            default:
                PressWithSecondFinger();
                break;
        }
    }

    /// <summary>Gets whatever covers the table or the menu out of the way.</summary>
    protected virtual void Uncover() => Game.ClosePanels();

    protected void Click(Control control)
    {
        Note($"click {control}");
        for (var clicks = OneIn(5) ? 2 : 1; clicks > 0; clicks--)
        {
            Input.PointerDown(control.CanvasPosition);
            Input.PointerUp(control.CanvasPosition);
        }
    }

    protected void Relaunch()
    {
        Note("kill");
        if (Game.Core.isResumAllowed && Game.Preferences.HasKey(PlayingCard.All[0].Key))
            PlayFault.Unless(Game.ReadStoredGame().IsLegal(), $"The stored game is not legal: {Game.ReadStoredGame()}");
        Game = Game.Relaunch();
        Tally.Resumptions++;
    }

    Klondike AdvancedPosition()
    {
        while (true)
        {
            var deal = Klondike.Deal(Random, DrawsThree);
            if (Strategy.PlayOn(deal, 250).OffersAutoWin)
                return Strategy.PlayOn(deal, Random.Next(60, 140));
        }
    }

    void HandleCards()
    {
        var position = Game.ReadTable();
        var move = OneIn(2) ? Strategy.BestMove(position) : AnyMove(position);
        var card = move.Card is { } spot && !OneIn(10) ? position[spot] : AnyOf(PlayingCard.All);
        var from = move.Card is null ? Hand.Over(Klondike.Stock) : Game.GripOf(card);
        Input.PointerDown(from);
        if (move.Target is not { } pile || OneIn(3))
        {
            var twice = OneIn(4);
            Note($"tap {card}{(twice ? " twice" : "")}");
            Input.PointerUp(from);
            if (!twice)
                return;
            Pause();
            Input.PointerDown(from);
            Input.PointerUp(from);
            return;
        }

        Note($"drag {card} to {pile}");
        var to = Hand.Over(pile) + new Vector2(Random.Next(-90, 90), Random.Next(-90, 90));
        Input.PointerMove(from + new Vector2(30));
        Pause();
        Input.PointerMove(to);
        if (OneIn(6))
            PressWithSecondFinger();
        Pause();
        if (OneIn(12))
            Input.PointerLost();
        else
            Input.PointerUp(to);
    }

    /// <summary>Raises a control's action past the pointer, so that it can fall into a drag or share a pass with a tap.</summary>
    void PressWithSecondFinger()
    {
        var input = Game.Actions;
        var (name, press) = Random.Next(30) switch
        {
            < 12 => ("undo", input.OnUndoClickedActionInvoke),
            < 16 => ("hint", input.OnHintClickedInvoke),
            < 22 => ("recycle", input.OnDeckViewClickedActionInvoke),
            < 25 => ("auto-win", Game.Scene.Controller.TestWin),
            < 28 => ("resume", input.OnResumGameClickedActionInvoke),
            < 29 => ("start", input.OnStartGameClickedActionInvoke),
            _ => ("menu", (Action)input.OnMainMenuClickedActionInvoke),
        };
        Note($"raise {name}");
        press();
    }

    /// <summary>Mostly shorter than any animation, sometimes no frame at all, and sometimes with frames as long as after a stall.</summary>
    void Pause()
    {
        var stalls = OneIn(30);
        for (var frames = Random.Next(AnyOf([2, 5, 15, 40])); frames > 0; frames--)
            Step(stalls ? FrameClock.LongestFrame : FrameClock.FrameSeconds);
    }

    protected void Step(float seconds = FrameClock.FrameSeconds)
    {
        var wasWon = Game.Game.isWin;
        Game.Queue.Drain();
        Game.Stage.RunFrame(seconds);
        if (Game.CardObjects is [var card, ..] && card != opening?.Card)
        {
            opening = (card, Game.ReadTable());
            Tally.Games++;
        }

        if (wasWon || !Game.Game.isWin)
            return;
        if (Game.Scene.Controls.AutoWinBlocker.Active)
            Tally.WonByFinisher++;
        else
            Tally.WonByHand++;
    }

    void Rest()
    {
        while (Input.HasBacklog)
            Step();
        for (var frame = 0; frame < 20 || Game.Scene.Controls.AutoWinBlocker.Active; frame++)
        {
            PlayFault.Unless(frame < 1200, "The finisher does not end.");
            Step();
        }

        Game.Settle();
        Tally.Inspections++;
        PlayFault.Unless(Game.Scene.Menu.Panel.isOpen == (Game.CardObjects.Count == 0), "The menu does not follow the game.");
        if (Game.CardObjects.Count > 0)
            InspectTable();
        else
            Uncover();
    }

    void InspectTable()
    {
        var position = Game.Inspect();
        if (position.IsWon)
            return;

        var first = Game.CardObjects[0];
        Uncover();

        // Getting rid of a panel may have meant accepting its offer of a new game.
        if (Game.CardObjects.FirstOrDefault() != first || opening?.Card != first)
            return;
        Game.InspectPicking(position);
        if (OneIn(4))
            UndoEverything();
    }

    void UndoEverything()
    {
        for (var steps = Game.UndoSteps; steps > 0; steps--)
        {
            Game.Actions.OnUndoClickedActionInvoke();
            Game.Step(2);
            Tally.Undos++;
        }

        Game.Settle();
        PlayFault.UnlessSame(opening!.Value.Position, Game.Inspect(), "The table after undoing everything");
    }
}
