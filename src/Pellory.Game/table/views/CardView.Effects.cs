/*
 * Animates a card in response to changes of its entity. Turning swaps the two face renderers, at
 * once during a deal or a resumed game and otherwise halfway through a rotation. A refused move
 * shakes the card, and its collider stays off until the shake ends or is stopped. A hint pulses
 * scale, glow and tint, and allows the next hint when the glow has faded.
 */
namespace Pellory.Game;

// What a card does in its place: turning over, the shake of a refused tap and the pulse of a hint.
public sealed partial class CardView
{
    const float HintSeconds = 1;

    static readonly Vector2 ScaleVector3 = new(1.06f);
    static readonly Vector3 HiddenVector3 = new(0, -90, 0);
    static readonly Vector3 HiddenRemovedVector3 = new(0, 90, 0);
    static readonly Vector2 HintPunch = new(0.1f);
    static readonly Color HintTint = new(1, 0.87f, 0.5f);

    /// <summary>Each step's distance and seconds. The first waits for the card to grow; together they go nowhere.</summary>
    static readonly (float Distance, float Seconds)[] ShakeSteps =
        [(0, 0.05f), (-0.1f, 0.02f), (0.2f, 0.04f), (-0.2f, 0.05f), (0.2f, 0.05f), (-0.2f, 0.05f), (0.2f, 0.05f), (-0.1f, 0.02f)];

    /// <summary>
    /// Comes to 0.33 s. Static fields are initialised in textual order, so this must stay below
    /// ShakeSteps.
    /// </summary>
    static readonly float ShakeSeconds = ShakeSteps.Sum(step => step.Seconds);

    Tween? shake;

    bool TurnsAtOnce => LinkedEntity.isCreatedByStartGame || contexts.game.isResumGame;

    public void OnHiddenCard(GameEntity entity)
    {
        if (TurnsAtOnce)
            ShowFace(false);
        else
            Turn(faceUp: false, HiddenVector3, 0.15f, 0.15f);
    }

    public void OnHiddenCardRemoved(GameEntity entity)
    {
        if (TurnsAtOnce)
        {
            ShowFace(true);
            AllowDragUnlessCovered();
        }
        else
        {
            Turn(faceUp: true, HiddenRemovedVector3, 0.2f, 0.1f);
        }
    }

    public void OnCanNotMove(GameEntity entity)
    {
        body.ScaleTo(ScaleVector3, ShakeSteps[0].Seconds);
        shake = body.Animate(TweenChannel.Position, ShakeSeconds, Ease.Linear, t => body.Position = new(ShakeOffset(t * ShakeSeconds), 0));
        shake.Then(EndShake);
        // Must follow the assignment of shake, since RefreshCollider shuts the collider while that
        // tween runs.
        RefreshCollider();
    }

    public void OnHint(GameEntity entity)
    {
        body.PunchScale(HintPunch, HintSeconds, vibrato: 3, elasticity: 1).Then(() => body.Scale = Vector2.One);
        hintRenderer.FadeTo(1, HintSeconds).Then(() => hintRenderer.FadeTo(0, HintSeconds).Then(() => contexts.game.isHintAllowed = true));

        // The neighbouring columns hide most of the glow, so the face warms with it.
        cardNormalRenderer.TintTo(HintTint, HintSeconds).Then(() => cardNormalRenderer.TintTo(Color.White, HintSeconds));
    }

    /// <summary>
    /// Adds up the finished steps and the finished share of the current one. At 0.08 s the first
    /// two are over, giving -0.1, and 0.01 of the third's 0.04 s adds 0.05, so the card is at
    /// -0.05.
    /// </summary>
    static float ShakeOffset(float elapsed)
    {
        var offset = 0f;
        foreach (var (distance, seconds) in ShakeSteps)
        {
            offset += distance * Math.Clamp(elapsed / seconds, 0, 1);
            elapsed -= seconds;
        }

        return offset;
    }

    /// <summary>
    /// Swaps the faces while the card stands edge-on, where neither shows. For a card turned face
    /// up, dragging is considered after it lies flat.
    /// </summary>
    void Turn(bool faceUp, Vector3 edgeOn, float secondsToEdge, float secondsToFlat) => body.RotateTo(edgeOn, secondsToEdge).Then(() =>
    {
        ShowFace(faceUp);
        var lyingDown = body.RotateTo(Vector3.Zero, secondsToFlat);
        if (faceUp)
            lyingDown.Then(AllowDragUnlessCovered);
    });

    void ShowFace(bool faceUp) => (cardNormalRenderer.Enabled, cardHiddenRenderer.Enabled) = (faceUp, !faceUp);

    /// <summary>
    /// Can switch dragging on but not off: a covered card of the fan keeps the setting it had.
    /// </summary>
    void AllowDragUnlessCovered() => drag.Enabled |= !IsInFan || LinkedEntity.isOnTop;

    void StopShaking()
    {
        if (shake is not { IsRunning: true })
            return;
        shake.Cancel();
        EndShake();
    }

    void EndShake()
    {
        body.Position = Vector2.Zero;
        body.ScaleTo(Vector2.One, 0.2f, Eases.instance.cardCantMoveEase);
        RefreshCollider();
    }
}
