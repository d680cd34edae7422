namespace Pellory.Game;

/// <summary>The game that is being advertised.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class CurrentCrossPromotionAppComponent : IComponent { public CrossPromotionGame GameName; }

/// <summary>The prize for installing Pellory was taken.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class AlreadyInstalledPelloryCrossPromotionComponent : IComponent;

/// <summary>The prize for installing Tamblet was taken.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class AlreadyInstalledTambletCrossPromotionComponent : IComponent;

/// <summary>The player has voted in the rating panel and earned its reward.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class VoteRewardUnlockedComponent : IComponent;
