namespace Pellory.Game;

/// <summary>Shows the game's clock, unless the player would rather not see it.</summary>
public sealed class GameTimerView(Contexts contexts) : Behaviour, IGameTimerListener, IShowTimerRemovedListener
{
    /// <summary>Stands in for the time while it is hidden.</summary>
    public const string TimerOff = "Timer is off";

    RunningTime time;

    public List<Label> timerTexts { get; init; } = [];

    public void OnGameTimer(GameEntity entity, float vlaue)
    {
        if (contexts.core.isShowTimer)
            time.Show(timerTexts, vlaue);
    }

    public void OnShowTimerRemoved(CoreEntity entity)
    {
        time = default;
        timerTexts.Show(TimerOff);
    }

    protected override void Start()
    {
        contexts.game.CreateEntity().AddGameTimerListener(this);
        contexts.core.CreateEntity().AddShowTimerRemovedListener(this);
    }
}
