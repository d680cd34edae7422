using Pellory.Testing;

namespace Pellory.Game.Tests;

/// <summary>Sets up positions written as "1: -9c 6h | 8: 2d | 9: As": piles by number, each from the bottom up.</summary>
static class Tables
{
    /// <summary>A foundation may be given by its top card alone. The cards that are not named lie in the stock.</summary>
    public static Klondike Parse(string text, bool drawsThree = false)
    {
        var piles = Enumerable.Repeat<PlayingCard[]>([], Klondike.PileCount).ToArray();
        foreach (var pile in text.Split('|'))
        {
            var id = int.Parse(pile.Split(':')[0], System.Globalization.CultureInfo.InvariantCulture);
            var cards = Array.ConvertAll(pile.Split(':')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries), PlayingCard.Parse);
            piles[id] = id > Klondike.Waste
                ? [.. Enumerable.Range(1, cards[^1].Rank).Select(rank => cards[^1] with { Rank = rank })] : cards;
        }

        var named = piles.SelectMany(pile => pile).Select(card => card.Index).ToHashSet();
        piles[Klondike.Stock] =
            [.. PlayingCard.All.Where(card => !named.Contains(card.Index)).Select(card => card with { FaceUp = false })];
        return new(piles, drawsThree);
    }

    public static HeadlessGame Resume(string text, bool drawsThree = false)
    {
        var game = new HeadlessGame(new HeadlessOptions().WithSavedGame(Parse(text, drawsThree)));
        game.Press(game.Scene.Menu.Resume);
        game.Settle();
        return game;
    }

    extension(HeadlessGame game)
    {
        public GameEntity EntityOf(string card) => game.ViewOf(PlayingCard.Parse(card)).LinkedEntity;

        public int PileOf(string card) => game.EntityOf(card).pointerInfo.pointerId;

        public void Tap(string card) => game.Click(game.GripOf(PlayingCard.Parse(card)));

        /// <summary>Lets go with the card's centre at a world position.</summary>
        public void DragTo(string card, float x, float y)
        {
            var grip = game.GripOf(PlayingCard.Parse(card));
            var centre = game.ViewOf(PlayingCard.Parse(card)).Owner.CanvasPosition;
            game.Drag(grip, game.Stage.Camera.WorldToCanvas(new(x, y)) + grip - centre);
        }
    }
}
