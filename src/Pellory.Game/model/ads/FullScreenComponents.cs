namespace Pellory.Game;

/// <summary>A request for a full-screen ad after this many seconds.</summary>
[Core, Unique, Cleanup(CleanupMode.Destroy, order: 7)]
public sealed class PlayBannerAdComponent : IComponent { public int delay; }

/// <summary>The networks to try for a full-screen ad, separated by commas.</summary>
[Core, Unique]
public sealed class BannerAdPriorityComponent : IComponent { public string value = null!; }

/// <summary>Hints given since they last led to an ad.</summary>
[Core, Unique]
public sealed class HintShowAdCounterComponent : IComponent { public int Value; }

/// <summary>Steps undone since they last led to an ad.</summary>
[Core, Unique]
public sealed class UndoShowAdCounterComponent : IComponent { public int Value; }

/// <summary>
/// The back key on the menu asked for the ad before quitting, so closing it or going back again quits. It holds while the notice
/// "press again to quit" shows, or while that ad is up.
/// </summary>
[Core, Unique]
public sealed class InterstitialBeforeQuitWatchedComponent : IComponent;

/// <summary>The Tapsell panel covers the screen, and the back key is ignored.</summary>
[Core, Unique]
public sealed class TapsellBannerShownComponent : IComponent;

/// <summary>An ad is still being downloaded.</summary>
[Core, Watched(Scope.Any), Cleanup(CleanupMode.Destroy, order: 6)]
public sealed class AdAlreadyBeinDownloadedComponent : IComponent;
