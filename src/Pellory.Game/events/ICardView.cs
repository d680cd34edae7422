namespace Pellory.Game;

/// <summary>Everything that a card's view hears of its own card.</summary>
public interface ICardView :
    ICardListener, ICardOrderListener, ICardTransformListener, IPointerInfoListener,
    ISelectedCardListener, ICanNotMoveListener, IHintListener, IMoveBackListener,
    IHiddenCardListener, IHiddenCardRemovedListener,
    IOnTopListener, IOnTopRemovedListener,
    IParentCardListener, IParentCardRemovedListener,
    IDragableCardListener, IDragableCardRemovedListener,
    IDraggingChildCardListener, IDraggingChildCardRemovedListener,
    ITrippleCardListener, ITrippleCardRemovedListener;
