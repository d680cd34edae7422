namespace Pellory.Game;

// The finisher behind the auto-win button.
public sealed partial class GameController
{
    const float SecondsPerFinishedCard = 0.3f;

    Routine? finisher;

    ISceneViewService SceneView => contexts.meta.sceneViewService.instance;

    /// <summary>Plays every card home, one after the other. The table takes no other action meanwhile.</summary>
    public void TestWin()
    {
        if (!contexts.game.isAutoWinShown || !TableGate.IsOpen(contexts))
            return;
        SceneView.TurnAutoWinButton(false);
        SceneView.AutoWinBackgroundClickPreventer.Active = true;
        finisher = StartRoutine(testWinCR());
    }

    internal void StopFinisher()
    {
        finisher?.Stop();
        SceneView.AutoWinBackgroundClickPreventer.Active = false;
    }

    IEnumerable<Wait> testWinCR()
    {
        var cards = contexts.game.Cards;
        var homes = FindHomes(cards);
        foreach (var card in cards.Where(card => !card.IsOnFoundation).OrderBy(card => card.Number).ToList())
        {
            card.ReplacePointerInfo(homes[card.Suit], card.Number, 0);
            yield return Wait.Seconds(SecondsPerFinishedCard);
        }
    }

    /// <summary>A suit keeps the foundation that it has begun; the others share the empty ones, the first suit from the right.</summary>
    static Dictionary<CardType, int> FindHomes(IEnumerable<GameEntity> cards)
    {
        var homes = cards.Where(card => card is { Number: Deck.Ace, IsOnFoundation: true }).ToDictionary(ace => ace.Suit, ace => ace.Pile);
        foreach (var suit in Deck.Suits)
        {
            for (var pile = Piles.LastFoundation; !homes.ContainsKey(suit); pile--)
            {
                if (!homes.ContainsValue(pile))
                    homes[suit] = pile;
            }
        }

        return homes;
    }
}
