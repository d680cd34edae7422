namespace Pellory.Game;

// How a card gets to its place. The newest move always wins, so a card never ends up where an older one was taking it.
public sealed partial class CardView
{
    /// <summary>How much lower, in world units, each card of a column lies than the one beneath it.</summary>
    public const float ColumnStep = 0.4f;

    const float MoveSeconds = 0.15f;
    const float DelayedMoveSeconds = 0.3f;
    const float DropSeconds = 0.05f;
    const float MoveBackSeconds = 0.1f;
    const float ShortestFanDelay = 0.005f;

    Routine? pileWait, fanWait;
    Tween? move;

    /// <summary>The position in its pile that was last reported.</summary>
    int shownPosition;

    /// <summary>Whether a move is under way or waiting for its turn.</summary>
    public bool IsTravelling => move is { IsRunning: true } || pileWait is { IsRunning: true } || fanWait is { IsRunning: true };

    bool IsInFan => LinkedEntity is { Pile: Piles.Waste, hasTrippleCard: true };

    Vector2 Place => LinkedEntity.Pile switch
    {
        Piles.Stock => SceneView.CardsDeckPositionsTransform.WorldPosition,
        Piles.Waste when IsInFan => SceneView.TrippleCardsTransforms[LinkedEntity.trippleCard.positionValue].WorldPosition,
        Piles.Waste => SceneView.CardsDeckSecondTransform.WorldPosition,
        >= Piles.FirstFoundation and var pile => SceneView.CardsAcesPositionsTransforms[pile - Piles.FirstFoundation].WorldPosition,
        var pile => SceneView.CardsNormalPositionsTransforms[pile - Piles.FirstColumn].WorldPosition + Below(LinkedEntity.Position),
    };

    Ease EaseToPlace => LinkedEntity.Pile switch
    {
        Piles.Stock => default,
        Piles.Waste => Eases.instance.cardOnDeckSecondPlaceEase,
        >= Piles.FirstFoundation => Eases.instance.cardOnTopEase,
        _ => Eases.instance.cardMoveEase,
    };

    public void OnPointerInfo(GameEntity entity, int pointerId, int positionOnPointer, float viewDelay)
    {
        StopMoving();
        var waits = viewDelay != 0 && contexts.core.isExtraAnimation;

        // A dragged card is raised already, and one that waits to be dealt does so beneath the stock.
        if (!entity.IsDragged && !(waits && entity.isCreatedByStartGame))
            Lift(OrderOnTheWay(shownPosition));
        shownPosition = positionOnPointer;

        isOutOfReach = !IsInFan;
        if (waits)
            pileWait = StartRoutine(MoveWithDelayCR(viewDelay));
        else if (!IsInFan)
            MoveToPlace(entity.IsDragged ? DropSeconds : MoveSeconds);
        RefreshCollider();
    }

    public void OnTrippleCard(GameEntity entity, int positionValue, float delay)
    {
        if (delay < ShortestFanDelay)
        {
            StopMoving();
            MoveToPlace(MoveSeconds);
            return;
        }

        // Only a draw delays the fan, and the card's move to the waste is then the first leg of the same journey.
        fanWait?.Stop();
        fanWait = StartRoutine(MoveTrippleWithDelayCR(delay));
    }

    public void OnMoveBack(GameEntity entity)
    {
        StopMoving();
        Move(entity.cardPreviousPosition.value.AsVector2(), MoveBackSeconds, default, touchable: false);
    }

    static Vector2 Below(int cards) => new(0, -ColumnStep * cards);

    /// <summary>Cards stack in the air as they will at rest, except while they still show the order of the pile they come from.</summary>
    int OrderOnTheWay(int formerPosition) => LinkedEntity switch
    {
        { Pile: Piles.Stock } => DrawingOrder.InFlight + formerPosition,
        { Pile: Piles.Waste, hasTrippleCard: true, trippleCard.delay: >= ShortestFanDelay } => DrawingOrder.AboutToLeave + formerPosition,
        _ => DrawingOrder.InFlight + LinkedEntity.Position,
    };

    IEnumerable<Wait> MoveWithDelayCR(float viewDelay)
    {
        var seconds = LinkedEntity.IsDragged ? DropSeconds : DelayedMoveSeconds;
        yield return Wait.Seconds(viewDelay);
        TakeOff(seconds);
    }

    IEnumerable<Wait> MoveTrippleWithDelayCR(float delay)
    {
        yield return Wait.Seconds(delay);
        TakeOff(MoveSeconds);
    }

    void TakeOff(float seconds)
    {
        if (LinkedEntity.Pile != Piles.Stock)
            Lift(DrawingOrder.InFlight + LinkedEntity.Position);
        MoveToPlace(seconds);
    }

    void MoveToPlace(float seconds) => Move(Place, seconds, EaseToPlace, touchable: IsInFan);

    void Move(Vector2 place, float seconds, Ease ease, bool touchable)
    {
        move = Owner.MoveTo(place, seconds, ease).Then(Land);
        isOutOfReach = !touchable;
        RefreshCollider();
    }

    void Land()
    {
        isOutOfReach = false;
        RefreshCollider();
        LinkedEntity.isMoveDone = true;
    }

    void StopMoving()
    {
        pileWait?.Stop();
        fanWait?.Stop();
        Owner.CancelTweens(TweenChannel.Position);
        isOutOfReach = false;
        StopShaking();
    }
}
