namespace Pellory.Game;

/// <summary>The themes, pictures and effects that the player can choose from.</summary>
[Meta, Unique]
public sealed class GameConfigService : IComponent { public IGameConfigService Service = null!; }

/// <summary>The table's anchors, panels and card views.</summary>
[Meta, Unique]
public sealed class SceneViewServiceComponent : IComponent { public ISceneViewService instance = null!; }

/// <summary>The actions that the controls raise.</summary>
[Meta, Unique]
public sealed class InputServiceComponent : IComponent { public IInputService instance = null!; }

/// <summary>The preference store.</summary>
[Meta, Unique]
public sealed class SaveLoadServiceComponent : IComponent { public ISaveLoadService instance = null!; }

/// <summary>The internet state, and word of pausing, resuming and quitting.</summary>
[Meta, Unique]
public sealed class LifeCycleService : IComponent { public ILifeCycleService Service = null!; }
