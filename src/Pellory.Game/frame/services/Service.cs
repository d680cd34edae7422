namespace Pellory.Game;

/// <summary>The scene's services, on their way from the start-up object to their registration.</summary>
sealed record Service(
    IGameConfigService GameConfigService,
    ISceneViewService SceneViewService,
    IInputService InputService,
    ISaveLoadService SaveLoadService,
    ISoundService SoundService,
    ILifeCycleService LifeCycleService);
