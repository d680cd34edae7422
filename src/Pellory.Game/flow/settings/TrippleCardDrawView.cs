namespace Pellory.Game;

/// <summary>Shows the place of the waste only while cards are drawn singly; a fan of three has no one place.</summary>
public sealed class TrippleCardDrawView(Contexts contexts) : Behaviour, ITrippleCardDrawListener, ITrippleCardDrawRemovedListener
{
    public required Visual SingleDrawDestinationsRenderer { get; init; }

    public void OnTrippleCardDraw(CoreEntity entity) => SingleDrawDestinationsRenderer.Enabled = false;

    public void OnTrippleCardDrawRemoved(CoreEntity entity) => SingleDrawDestinationsRenderer.Enabled = true;

    protected override void Start()
    {
        var listener = contexts.core.CreateEntity();
        listener.AddTrippleCardDrawListener(this);
        listener.AddTrippleCardDrawRemovedListener(this);
    }
}
