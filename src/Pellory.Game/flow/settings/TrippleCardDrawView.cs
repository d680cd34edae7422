namespace Pellory.Game;

/// <summary>
/// Marks the empty waste in either draw mode: drawn singly, cards land on the waste's place, and drawn three at a time, the
/// waste gathers under the back of the fan, so each mode shows its own mark and hides the other's.
/// </summary>
public sealed class TrippleCardDrawView(Contexts contexts) : Behaviour, ITrippleCardDrawListener, ITrippleCardDrawRemovedListener
{
    public required Visual SingleDrawDestinationsRenderer { get; init; }

    public Visual? TrippleDrawDestinationsRenderer { get; init; }

    public void OnTrippleCardDraw(CoreEntity entity) => Show(trippleDraw: true);

    public void OnTrippleCardDrawRemoved(CoreEntity entity) => Show(trippleDraw: false);

    protected override void Start()
    {
        var listener = contexts.core.CreateEntity();
        listener.AddTrippleCardDrawListener(this);
        listener.AddTrippleCardDrawRemovedListener(this);
    }

    void Show(bool trippleDraw)
    {
        SingleDrawDestinationsRenderer.Enabled = !trippleDraw;
        TrippleDrawDestinationsRenderer?.Enabled = trippleDraw;
    }
}
