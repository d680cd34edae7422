namespace Pellory.Game;

/// <summary>The card was tapped. It sits on the card itself: clear it there, since the context's setter would destroy the card.</summary>
[Game, Unique, Cleanup(CleanupMode.Remove, order: 14)]
public sealed class ClickedComponent : IComponent;

/// <summary>The tapped card, or the one it lies on, has no legal place to go.</summary>
[Game, Watched(Scope.Self), Cleanup(CleanupMode.Remove, order: 2)]
public sealed class CanNotMoveComponent : IComponent;

/// <summary>Taps on cards are ignored, while a draw of three is on its way.</summary>
[Game, Unique]
public sealed class CardMoveProhibittedComponent : IComponent;

/// <summary>The card's view has finished a move.</summary>
[Game, Cleanup(CleanupMode.Remove, order: 5)]
public sealed class MoveDoneComponent : IComponent;
