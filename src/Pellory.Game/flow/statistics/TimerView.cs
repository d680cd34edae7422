using System.Globalization;

namespace Pellory.Game;

/// <summary>
/// Shows the countdown in whole seconds, cut toward zero. Nothing in this game sets one, so the view listens and is never told;
/// the game's own clock is shown by <see cref="GameTimerView"/>.
/// </summary>
public sealed class TimerView(Contexts contexts) : Behaviour, ITimerListener
{
    public required Label timerText { get; init; }

    public void OnTimer(CoreEntity entity, float value) =>
        timerText.Text = ((int)value).ToString(CultureInfo.InvariantCulture);

    protected override void Start() => contexts.core.CreateEntity().AddTimerListener(this);
}
