namespace Pellory.Game;

/// <summary>Offers a way out to a player who keeps going through the stock.</summary>
public sealed class StuckView(Contexts contexts) : Behaviour, IStuckListener
{
    /// <summary>Holds the button that brings the offer back.</summary>
    public required SceneObject StuckButtonPanel { get; init; }

    public required MyCustomPanel StuckActualPanel { get; init; }

    public void OnStuck(GameEntity entity, int value)
    {
        if (!contexts.game.isGameStart)
            return;
        if (value == 0)
        {
            StuckButtonPanel.Active = false;
            StuckActualPanel.ClosePanel();
        }
        else if (value is 5 or 10)
        {
            StuckButtonPanel.Active = true;
            StuckActualPanel.OpenPanel();
        }
    }

    protected override void Start() => contexts.game.CreateEntity().AddStuckListener(this);
}
