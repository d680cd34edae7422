namespace Pellory.Game;

// Where and when a card answers the pointer, and what a tap or a drag writes into its entity.
public sealed partial class CardView
{
    const float HighlightSeconds = 0.3f;
    const float CarriedHighlightSeconds = 1;

    static readonly Box WholeCard = Box.Around(Vector2.Zero, Size);
    static readonly Box UncoveredStrip = Box.Around(new(0, 0.3f), new(Size.X, ColumnStep));

    /// <summary>A drop point over no pile.</summary>
    static readonly Vector3 Nowhere = Vector3.PositiveInfinity;

    readonly BoxCollider collider;
    readonly TapGesture tap = new();
    readonly DragGesture drag = new();

    /// <summary>The card is on its way to a pile. Within the fan it stays in reach.</summary>
    bool isOutOfReach;

    /// <summary>Where the card lay when its last tap reached the rules.</summary>
    int? tappedOn;

    /// <summary>A whole card, in world units.</summary>
    public static Vector2 Size => new(0.76f, 1.04f);

    public void OnOnTop(GameEntity entity) => RefreshCollider();

    public void OnOnTopRemoved(GameEntity entity) => RefreshCollider();

    public void OnParentCard(GameEntity entity) => RefreshCollider();

    public void OnParentCardRemoved(GameEntity entity) => RefreshCollider();

    public void OnDragableCard(GameEntity entity) => drag.Enabled = true;

    public void OnDragableCardRemoved(GameEntity entity) => drag.Enabled = false;

    public void OnTrippleCardRemoved(GameEntity entity) => drag.Enabled = true;

    public void OnDraggingChildCard(GameEntity entity)
    {
        var dragged = contexts.game.draggingParentCardEntity!;
        PickUp();
        Owner.Reparent(dragged.cardTransform.value);

        // The card may have been caught in the air, short of its place in the run.
        Owner.SlideTo(Below(entity.Position - dragged.Position), DropSeconds);
        clickedRenderer.FadeTo(1, CarriedHighlightSeconds);
    }

    public void OnDraggingChildCardRemoved(GameEntity entity)
    {
        Owner.Reparent(SceneView.CardsDeckPositionsTransform);
        clickedRenderer.FadeTo(0, CarriedHighlightSeconds);
    }

    void AttachGestures()
    {
        Owner.Attach(collider);
        Owner.Attach(tap).Tapped += TapListener;
        tap.TookOwnerAway = TookCardAway;
        Owner.Attach(drag).CanStart = () => !LinkedEntity.isHiddenCard && TableGate.IsOpen(contexts);
        drag.Started += DragStartListener;
        drag.Ended += DragEndListener;
        drag.Refused += DragRefusedListener;
    }

    /// <summary>A column is spread, so each of its cards answers where it shows. Of any other pile only the top card answers.</summary>
    void RefreshCollider()
    {
        var card = LinkedEntity;
        var shape = card is { IsOnColumn: true, isParentCard: true } ? UncoveredStrip : WholeCard;
        (collider.Offset, collider.Size) = (shape.Centre, shape.Size);
        collider.Enabled = !isOutOfReach && shake is not { IsRunning: true } && (card.IsOnColumn || card.isOnTop);
    }

    void TapListener(Gesture gesture)
    {
        tappedOn = null;
        if (contexts.game.isCardMoveProhibitted || !TableGate.IsOpen(contexts))
            return;
        LinkedEntity.isClicked = true;
        tappedOn = LinkedEntity.Pile;
        TableGate.HoldFor(LinkedEntity);
    }

    /// <summary>
    /// A draw leaves the next card of the stock under the pointer for the next click, and a refused card stays, so only a card
    /// that a tap sent on from another pile counts: a second click there would move the card that it uncovered.
    /// </summary>
    bool TookCardAway() => tappedOn is { } pile && pile != Piles.Stock && LinkedEntity.Pile != pile;

    void DragRefusedListener(Gesture gesture)
    {
        if (LinkedEntity.Pile == Piles.Stock)
            TapListener(gesture);
    }

    void DragStartListener(Gesture gesture)
    {
        PickUp();

        // Its place rather than where it is now: a card of the fan can be caught while it slides.
        LinkedEntity.ReplaceCardPreviousPosition(new Vector3(Place, 0));
        LinkedEntity.isDraggingParentCard = true;

        // A landing that the rules have yet to hear of would pass for the end of this drag.
        LinkedEntity.isMoveDone = false;
        clickedRenderer.FadeTo(1, HighlightSeconds);
    }

    void DragEndListener(Gesture gesture)
    {
        LinkedEntity.ReplaceCardPosition(gesture.LostPointer ? Nowhere : new Vector3(Owner.WorldPosition, 0));
        clickedRenderer.FadeTo(0, HighlightSeconds);
    }

    void PickUp()
    {
        StopMoving();
        Lift(0);
        RefreshCollider();
    }
}
