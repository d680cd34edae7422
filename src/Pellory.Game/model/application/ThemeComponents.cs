namespace Pellory.Game;

/// <summary>The chosen card faces.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class CurrentCardFrontComponent : IComponent { public PelloryCardsTheme value = null!; }

/// <summary>The chosen card back, as a position in <see cref="IGameConfigService.CardBackSprites"/>.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class CurrentCardBackComponent : IComponent { public int value; }

/// <summary>The chosen wallpaper, as a position in <see cref="IGameConfigService.WallpaperSprites"/> and its sister lists.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class CurrentWallpaperComponent : IComponent { public int value; }

/// <summary>The numbers of the card backs that the player has unlocked.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class AvailableCardBackComponent : IComponent { public List<int> value = null!; }

/// <summary>The numbers of the wallpapers that the player has unlocked.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class AvailableWallpapersComponent : IComponent { public List<int> value = null!; }

/// <summary>The one entity on which a game's card views listen to the theme; clearing it drops them all.</summary>
[Core, Unique]
public sealed class CoreUniqueListenersComponent : IComponent;
