namespace Pellory.Game;

/// <summary>Application-wide state: settings, statistics, the backend account, ads.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CoreAttribute() : ContextAttribute("Core");

/// <summary>The card table and the course of a game, and backend requests in flight.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GameAttribute() : ContextAttribute("Game");

/// <summary>Button presses, each an entity that lasts one frame.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InputAttribute() : ContextAttribute("Input");

/// <summary>The registered services.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MetaAttribute() : ContextAttribute("Meta");

/// <summary>State of the interface; it has no components so far.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UIAttribute() : ContextAttribute("UI");
