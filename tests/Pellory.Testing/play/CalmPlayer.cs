/*
 * Drives a headless game with the pointer and carries the same action out on a Klondike position,
 * which says what the table must become. Play picks random actions until a win or a limit, and
 * undoes what history is left if the game was not won. After a step, MoveOnTo brings position,
 * moves and offersAutoWin forward together, and Check settles the game and compares it with all of
 * them. A step that changes position must therefore also keep history and the counters right, or
 * the next Check fails.
 */
using Pellory.Game;

namespace Pellory.Testing;

/// <summary>Plays one game, lets every action settle, and expects the table to be the referee's after each.</summary>
public sealed class CalmPlayer(int seed) : Player(seed), IHintListener
{
    const int MostActions = 260, MostRecycles = 6;

    /// <summary>
    /// Holds the position before each step that can be undone, card turns included, so its count
    /// must equal the game's own undo steps.
    /// </summary>
    readonly Stack<Klondike> history = [];
    readonly List<PlayingCard> hinted = [];
    Klondike position = null!;
    int moves, recycles;

    /// <summary>The offer is made by a move or by the turning of a card, and stands until an undo.</summary>
    bool offersAutoWin;

    public void OnHint(GameEntity entity) => hinted.Add(TableReading.Identify(entity));

    protected override void Play()
    {
        Game = new HeadlessGame(Options);
        Game.ClickWhenReady(Game.Scene.Menu.Start);
        Game.Settle();
        position = Game.Inspect();
        Tally.Games++;

        // Leaving ends the history, so half of the games stay, to be undone all the way to the deal.
        var (leaves, usesFinisher) = (OneIn(2), OneIn(2));
        while (!position.IsWon && Tally.Actions < MostActions && recycles < MostRecycles)
        {
            // The games that do not use the finisher ignore the offer and play on, so they can
            // still be won by hand.
            if (Game.Scene.Controls.AutoWinPanel.isOpen && usesFinisher)
            {
                LetItFinish();
                return;
            }

            Act(leaves);
        }

        if (position.IsWon)
        {
            PlayFault.Unless(Game.Scene.Win.Panel.isOpen, "The win panel is not open.");
            Tally.WonByHand++;
            return;
        }

        while (history.Count > 0)
            Undo();
    }

    void Act(bool leaves)
    {
        // Without leaving, 20 and 21 fall through to the default, which then takes 80 of 100 rolls
        // in place of 78.
        switch (Random.Next(100))
        {
            case < 12:
                Play(AnyMove(position));
                break;
            case < 17:
                Undo();
                break;
            case < 20:
                AskForHint();
                break;
            case < 22 when leaves:
                LeaveAndResume();
                break;
            default:
                var best = Strategy.BestMove(position);
                // Without a target the move is a tap, and the game has to choose the same
                // destination as the referee.
                Play(OneIn(2) ? best : best with { Target = null });
                break;
        }
    }

    void Play(Move move)
    {
        Game.ClosePanels();
        if (move.Card is null)
        {
            Game.Run(1);
            // Counted before the referee is asked, so a recycle that moves nothing also uses up
            // the limit.
            recycles++;
        }

        Make(move, position);

        // Pulling at the stock counts as a tap on it.
        var meant = move.Card is { Pile: Klondike.Stock } ? move with { Target = null } : move;
        // When the referee refuses the move, position and history stay as they are, and Check
        // expects the game to have refused it too.
        if (meant.ApplyTo(position) is { } next)
        {
            history.Push(position);
            MoveOnTo(next);
        }
        else if (move is { Card: { } dragged, Target: not null } && dragged != position.Top(dragged.Pile))
        {
            // A refused run is laid down anew, which can bring the offer as a move would.
            offersAutoWin |= position.OffersAutoWin;
        }

        Check();
    }

    void Undo()
    {
        Note("undo");
        Game.ClickWhenReady(Game.Scene.Controls.Undo);
        // With nothing to undo the click has still been made, and Check then expects an unchanged
        // table and count.
        if (history.TryPop(out var earlier))
        {
            // Cleared first because MoveOnTo carries a standing offer along; the earlier position
            // can still raise it anew.
            offersAutoWin = false;
            MoveOnTo(earlier);
            Tally.Undos++;
        }

        Check();
    }

    void AskForHint()
    {
        Note("hint");
        hinted.Clear();
        var cards = Game.Game.GetGroup(GameMatcher.Card).ToList();
        cards.ForEach(card => card.AddHintListener(this));
        Game.ClickWhenReady(Game.Scene.Controls.Hint);
        cards.ForEach(card => card.RemoveHintListener(this));

        List<Spot> run = [.. hinted.Select(position.Find).OrderBy(spot => spot.Index)];
        // A hinted run must reach the top of its pile: from index 4 in a pile of 7 it needs 3
        // cards. No hint at all is accepted only when the stock is empty.
        var isSound = run is [var first, ..]
            ? position.IsInReach(first) && position.Tap(first) is not null && run.Count == position[first.Pile].Length - first.Index
            : position[Klondike.Stock].Length == 0;
        PlayFault.Unless(isSound, $"The hint [{string.Join(' ', hinted)}] is no move in {position}");
        Check();
    }

    void LeaveAndResume()
    {
        var relaunches = OneIn(2);
        Note(relaunches ? "relaunch" : "leave");
        if (relaunches)
            Game = Game.Relaunch();
        else
            Game.ClickWhenReady(Game.Scene.Controls.Menu);
        Game.ClickWhenReady(Game.Scene.Menu.Resume);
        Game.Run(0.3f);
        // The undo steps end here, but moves is kept, so the game has to carry its count over.
        history.Clear();
        offersAutoWin = position.OffersAutoWin;
        Tally.Resumptions++;
        Check();
    }

    void LetItFinish()
    {
        Note("auto-win");
        Game.ClickWhenReady(Game.Scene.Controls.AutoWin);
        Game.Settle();
        PlayFault.Unless(Game.Inspect().IsWon && Game.Scene.Win.Panel.isOpen, "The finisher did not win.");
        Tally.WonByFinisher++;
    }

    /// <summary>A step counts as a move, forwards or backwards, unless it only turns a card.</summary>
    void MoveOnTo(Klondike next)
    {
        // Turning a card in place leaves all lengths alone, while drawing three cards changes two
        // piles and counts as one move.
        if (Enumerable.Range(0, Klondike.PileCount).Any(pile => next[pile].Length != position[pile].Length))
            moves++;

        // The offer outlasts the position that made it: dragging a lone ace back from its
        // foundation does not withdraw it, but a win does.
        offersAutoWin = !next.IsWon && (offersAutoWin || next.OffersAutoWin);
        position = next;
    }

    void Check()
    {
        Game.Settle();
        PlayFault.UnlessSame(position, Game.Inspect(), "The table");
        PlayFault.Unless(Game.Core.moveCounter.value == moves, $"{Game.Core.moveCounter.value} moves were counted, not {moves}.");
        PlayFault.Unless(Game.UndoSteps == history.Count, $"{Game.UndoSteps} steps can be undone, not {history.Count}.");
        PlayFault.Unless(Game.Scene.Controls.AutoWinPanel.isOpen == offersAutoWin, "The offer of auto-win is wrong.");
        Tally.Inspections++;
    }
}
