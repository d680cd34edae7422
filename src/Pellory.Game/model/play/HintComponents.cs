namespace Pellory.Game;

/// <summary>The hint points at this card.</summary>
[Game, Watched(Scope.Self), Cleanup(CleanupMode.Remove, order: 11)]
public sealed class HintComponent : IComponent;

/// <summary>The hint points at the stock.</summary>
[Game, Watched(Scope.Any), Cleanup(CleanupMode.Destroy, order: 10)]
public sealed class DeckHintComponent : IComponent;

/// <summary>A hint was chosen in this frame, so the remaining rules stand down.</summary>
[Game, Unique, Cleanup(CleanupMode.Destroy, order: 12)]
public sealed class HintGivenComponent : IComponent;

/// <summary>The hint button may be pressed.</summary>
[Game, Unique, Watched(Scope.Any, Removal = true)]
public sealed class HintAllowedComponent : IComponent;

/// <summary>Seconds since the last move, hint or reminder.</summary>
[Game, Unique]
public sealed class HintHintTimerComponent : IComponent { public float value; }

/// <summary>Reminds an idle player of the hint button.</summary>
[Game, Watched(Scope.Any), Cleanup(CleanupMode.Destroy, order: 13)]
public sealed class HintHintComponent : IComponent;
