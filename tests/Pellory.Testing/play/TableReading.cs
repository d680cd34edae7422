using Pellory.Game;

namespace Pellory.Testing;

/// <summary>Reads the table of a headless game in the referee's terms.</summary>
public static class TableReading
{
    extension(HeadlessGame game)
    {
        /// <summary>In the order of <see cref="PlayingCard.All"/>; empty on the menu.</summary>
        public List<SceneObject> CardObjects => game.Contexts.meta.sceneViewService.instance.CardViewObjects;

        public int UndoSteps => game.Game.GetGroup(GameMatcher.UndoOption).Count;

        public CardView ViewOf(PlayingCard card) => game.CardObjects[card.Index].Get<CardView>()!;

        public Klondike ReadTable()
        {
            var piles = game.Game.GetGroup(GameMatcher.Card)
                .OrderBy(card => card.pointerInfo.positionOnPointer)
                .ToLookup(card => card.pointerInfo.pointerId, Identify);
            return new([.. Enumerable.Range(0, Klondike.PileCount).Select(pile => piles[pile].ToArray())], game.Core.isTrippleCardDraw);
        }

        public Klondike ReadStoredGame() => StoredGames.Read(key => game.Preferences.GetString(key));

        /// <summary>Runs frames until no card moves, turns or shakes and no finisher or tap block is under way.</summary>
        public void Settle()
        {
            do
                game.WaitUntil(() => IsStill(game), seconds: 20, "the table to come to rest");
            while (!StaysStill(game));
        }

        public void WaitUntil(Func<bool> condition, float seconds, string what)
        {
            for (var end = game.Stage.Clock.Time + seconds; !condition(); game.Step(2))
                PlayFault.Unless(game.Stage.Clock.Time <= end, $"Waited {seconds} s for {what}.");
        }
    }

    public static PlayingCard Identify(GameEntity card) => new(card.card.cardNumber, SuitOf(card.card.cardType), !card.isHiddenCard);

    static int SuitOf(CardType type) => type switch
    {
        CardType.Clubs => 0,
        CardType.Spades => 1,
        CardType.Hearts => 2,
        _ => 3,
    };

    /// <summary>What follows from an action can be up to three passes behind it.</summary>
    static bool StaysStill(HeadlessGame game)
    {
        game.Step(3);
        return IsStill(game);
    }

    static bool IsStill(HeadlessGame game) =>
        !game.Game.isCardMoveProhibitted && !game.Scene.Controls.AutoWinBlocker.Active && game.CardObjects.TrueForAll(IsStill);

    static bool IsStill(SceneObject card) =>
        card.Get<CardView>() is { IsTravelling: false, LinkedEntity: { isMoveDone: false, isDraggingChildCard: false } }
        && card.Children[0] is var pictures && pictures.Rotation == Vector3.Zero && pictures.Scale == Vector2.One;
}
