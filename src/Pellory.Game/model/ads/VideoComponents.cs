namespace Pellory.Game;

/// <summary>The latest request for a rewarded video, with what to do when the reward is earned.</summary>
[Core, Unique]
public sealed class PlayVideoAdComponent : IComponent { public Action RewardAction = null!; }

/// <summary>The networks to try for a rewarded video, separated by commas.</summary>
[Core, Unique]
public sealed class VideoAdPriorityComponent : IComponent { public string value = null!; }

/// <summary>A video was asked for, and no network had one ready.</summary>
[Core, Watched(Scope.Any), Cleanup(CleanupMode.Destroy, order: 5)]
public sealed class NoVideoAvailableComponent : IComponent;

/// <summary>A video is still being downloaded.</summary>
[Core, Watched(Scope.Any), Cleanup(CleanupMode.Destroy, order: 8)]
public sealed class VideoAdAlreadyBeingDownloadedComponent : IComponent;
