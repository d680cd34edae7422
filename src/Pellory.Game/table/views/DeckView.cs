namespace Pellory.Game;

/// <summary>
/// The place of the stock. Once the stock has been empty for a moment, a press on it asks for the waste to be turned back.
/// </summary>
public sealed class DeckView(Contexts contexts) : Behaviour, IDeckEmptyListener, IDeckEmptyRemovedListener
{
    /// <summary>Keeps a player who is clicking through the stock from turning the waste back unawares.</summary>
    const float DelayToAct = 1;

    BoxCollider clidr = null!;
    Routine? switchingOn;

    public void OnDeckEmpty(GameEntity entity)
    {
        switchingOn?.Stop();
        switchingOn = StartRoutine(ActWithDelayCR(DelayToAct));
    }

    public void OnDeckEmptyRemoved(GameEntity entity)
    {
        switchingOn?.Stop();
        clidr.Enabled = false;
    }

    protected override void Start()
    {
        var listener = contexts.game.CreateEntity();
        listener.AddDeckEmptyListener(this);
        listener.AddDeckEmptyRemovedListener(this);
        clidr = Owner.Get<BoxCollider>() ?? throw new InvalidOperationException("The stock's place has no collider.");
        clidr.Pressed += () => contexts.meta.inputService.instance.OnDeckViewClickedActionInvoke();
    }

    IEnumerable<Wait> ActWithDelayCR(float delayToAct)
    {
        yield return Wait.Seconds(delayToAct);
        clidr.Enabled = true;
    }
}
