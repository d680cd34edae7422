/*
 * Shows two sets of win labels, of which the draw mode decides the visible one. Start registers
 * the view for both counts and for the draw-three flag; counts are written into their own labels
 * even while these are hidden, so a change of mode only has to switch visibility.
 */
namespace Pellory.Game;

/// <summary>Shows the wins of the current draw mode.</summary>
public sealed class MatchCounterView(Contexts contexts) : Behaviour,
    ISingleDrawMatchCounterListener, ITrippleDrawMatchCounterListener, ITrippleCardDrawListener, ITrippleCardDrawRemovedListener
{
    public List<Label> SingleDrawMatchCounterTexts { get; init; } = [];

    public List<Label> TrippleDrawMatchCounterTexts { get; init; } = [];

    public void OnSingleDrawMatchCounter(CoreEntity entity, int value) => SingleDrawMatchCounterTexts.Show(value);

    public void OnTrippleDrawMatchCounter(CoreEntity entity, int value) => TrippleDrawMatchCounterTexts.Show(value);

    public void OnTrippleCardDraw(CoreEntity entity) => Swap(SingleDrawMatchCounterTexts, TrippleDrawMatchCounterTexts);

    public void OnTrippleCardDrawRemoved(CoreEntity entity) => Swap(TrippleDrawMatchCounterTexts, SingleDrawMatchCounterTexts);

    protected override void Start()
    {
        var listener = contexts.core.CreateEntity();
        listener.AddSingleDrawMatchCounterListener(this);
        listener.AddTrippleDrawMatchCounterListener(this);
        listener.AddTrippleCardDrawListener(this);
        listener.AddTrippleCardDrawRemovedListener(this);
    }

    /// <summary>
    /// The hidden list is handled first, so a label present in both lists would end up active.
    /// </summary>
    static void Swap(List<Label> hidden, List<Label> shown)
    {
        hidden.ForEach(label => label.Active = false);
        shown.ForEach(label => label.Active = true);
    }
}
