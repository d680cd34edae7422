using Pellory.Game;

namespace Pellory.Testing;

/// <summary>Plays cards with the pointer, by the table's published geometry.</summary>
public static class Hand
{
    /// <summary>From a card's centre to the middle of the strip that stays uncovered, in design pixels.</summary>
    static readonly Vector2 Grip = new(0, -58);

    /// <summary>The canvas point of a card's centre. For the waste it is the front of the fan.</summary>
    public static Vector2 CentreOf(Spot spot) => ToCanvas(spot.Pile switch
    {
        Klondike.Stock => new(2.4f, 3.6f),
        Klondike.Waste => new(1.55f, 3.6f),
        > Klondike.Waste => new(-3.2f + 0.8f * (spot.Pile - Klondike.Waste), 3.6f),
        _ => new(-3.2f + 0.8f * spot.Pile, 2.4f - 0.4f * spot.Index),
    });

    public static Vector2 CentreOfFanSlot(int slot) => ToCanvas(new(0.85f + 0.35f * slot, 3.6f));

    /// <summary>Where to let go of a card for it to be tried on a pile.</summary>
    public static Vector2 Over(int pile) => CentreOf(new(pile, 1)) + Grip;

    static Vector2 ToCanvas(Vector2 world) => new(540 + 192 * world.X, 960 - 192 * (world.Y + 0.2f));

    extension(HeadlessGame game)
    {
        /// <summary>Where to take hold of a card, wherever it is just now.</summary>
        public Vector2 GripOf(PlayingCard card) => game.CardObjects[card.Index].CanvasPosition + Grip;

        /// <summary>Makes the move at once, whether or not the table is ready for it.</summary>
        public void Make(Move move, Klondike position)
        {
            if (move.Card is not { } spot)
                game.Click(Over(Klondike.Stock));
            else if (move.Target is { } pile)
                game.Drag(game.GripOf(position[spot]), Over(pile));
            else
                game.Click(game.GripOf(position[spot]));
        }

        /// <summary>Closes whatever the back key closes, short of leaving the game.</summary>
        public void ClosePanels()
        {
            var panels = game.Scene.Controller.Owner.Get<BackButtonManager>()!.panels;
            for (var tries = 0; panels.Any(panel => panel.Owner.IsShown); tries++)
            {
                PlayFault.Unless(tries < 10, "The back key does not close a panel.");
                if (panels.Any(panel => panel is { isOpen: true, Owner.IsShown: true }))
                    game.Back();
                game.Run(0.4f);
            }
        }

        public bool CanClick(Control control) => control.Answers && game.Stage.Input.Pick(control.CanvasPosition) == control;

        /// <summary>Waits for a control as long as any lock or animation lasts, and clicks it.</summary>
        public void ClickWhenReady(Control control)
        {
            game.WaitUntil(() => control.Answers, seconds: 2.1f, $"{control} to be enabled");
            game.ClosePanels();
            game.WaitUntil(() => game.CanClick(control), seconds: 1, $"{control} to be uncovered");
            game.Click(control);
        }
    }
}
