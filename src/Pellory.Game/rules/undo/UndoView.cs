/*
 * Listens for the undo-allowed component through an entity of its own. Removal locks the button at
 * once, while arrival only starts a wait.
 */
namespace Pellory.Game;

/// <summary>Locks the undo button for a moment after each press.</summary>
public sealed class UndoView(Contexts contexts) : Behaviour, IUndoClickAllowedListener, IUndoClickAllowedRemovedListener
{
    public required Button UndoButton { get; init; }

    public void OnUndoClickAllowed(GameEntity entity, float delay) => StartRoutine(DelayCR(delay));

    public void OnUndoClickAllowedRemoved(GameEntity entity) => UndoButton.Interactable = false;

    protected override void Start()
    {
        var listener = contexts.game.CreateEntity();
        listener.AddUndoClickAllowedListener(this);
        listener.AddUndoClickAllowedRemovedListener(this);
    }

    /// <summary>
    /// The button opens after the wait, so the component can be present while it is still locked.
    /// </summary>
    IEnumerable<Wait> DelayCR(float delay)
    {
        yield return Wait.Seconds(delay);
        UndoButton.Interactable = true;
    }
}
