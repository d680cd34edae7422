namespace Pellory.Game;

/// <summary>The card lies face down.</summary>
[Game, Watched(Scope.Self, Removal = true)]
public sealed class HiddenCardComponent : IComponent;

/// <summary>The card can be touched.</summary>
[Game, Watched(Scope.Self, Removal = true)]
public sealed class OnTopComponent : IComponent;

/// <summary>Another card lies on this one, in a column or on a foundation.</summary>
[Game, Watched(Scope.Self, Removal = true)]
public sealed class ParentCardComponent : IComponent;

/// <summary>The card once had another lying on it. Nothing sets it yet.</summary>
[Game]
public sealed class WasParentComponent : IComponent;

/// <summary>The card the player has picked. Nothing sets it yet.</summary>
[Game, Unique, Watched(Scope.Self)]
public sealed class SelectedCardComponent : IComponent;

/// <summary>The card was dealt, or restored from the saved game, in this frame.</summary>
[Game, Cleanup(CleanupMode.Remove, order: 3)]
public sealed class CreatedByStartGameComponent : IComponent;

/// <summary>The dealt cards have reached their places. Nothing sets it yet.</summary>
[Game, Cleanup(CleanupMode.Destroy, order: 6)]
public sealed class StartPositioningDone : IComponent;
