namespace Pellory.Game;

/// <summary>One card of an undo step that moves several, with the pile and place it came from.</summary>
public sealed class MegaUndoClass
{
    public int prevPointerId;
    public int prevPosOnPointer;
    public int cardNo;
    public CardType cardType;

    /// <summary>The step turned the waste back into the stock in draw-three mode.</summary>
    public bool isTripple;
    public int trippleId;
}
