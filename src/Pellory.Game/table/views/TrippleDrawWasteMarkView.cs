namespace Pellory.Game;

/// <summary>
/// Marks the empty waste in draw three where the draw-one mark stands, beside the stock, under the front of the fan. The fan
/// begins further left, so a fan of one or two cards would leave the mark showing beside it: it shows only while the waste is empty.
/// </summary>
public sealed class TrippleDrawWasteMarkView(Contexts contexts) : Behaviour, IEveryFrame
{
    public required Visual Mark { get; init; }

    public void Update() => Mark.Enabled = contexts.core.isTrippleCardDraw && contexts.game.TopOf(Piles.Waste) is null;
}
