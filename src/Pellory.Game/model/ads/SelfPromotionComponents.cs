namespace Pellory.Game;

/// <summary>The addresses of the studio's banner pictures; null when the title data names none.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class QuillonSelfPromotionDataListComponent : IComponent { public List<string>? DataList; }

/// <summary>The store links of those banners, in the same order; null when the title data names none.</summary>
[Core, Unique]
public sealed class QuillonSelfPromotionApplicationsUrlListComponent : IComponent { public List<string>? DataList; }

/// <summary>Every this many chances, nothing is shown.</summary>
[Core, Unique]
public sealed class QuillonSelfPromotionBreakTimesToShowComponent : IComponent { public int Value; }

/// <summary>Counts the chances to show a banner.</summary>
[Core, Unique]
public sealed class QuillonSelfPromotionCurrentCounterComponent : IComponent { public int Value; }

/// <summary>A chance to show one of the studio's banners, or a network's ad in its turn.</summary>
[Core, Watched(Scope.Any), Cleanup(CleanupMode.Destroy, order: 11)]
public sealed class ShowQuillonSelfPromotionBannerComponent : IComponent;

/// <summary>The configuration text of the banner module.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class SelfPromotionDataComponent : IComponent { public string DataString = null!; }

/// <summary>Asks the banner module for its full-screen banner.</summary>
[Core]
public sealed class ShowSelfPromotionInterstitialBannerComponent : IComponent;

/// <summary>Asks the banner module for its small banner.</summary>
[Core]
public sealed class ShowSelfPromotionStandardBannerComponent : IComponent;
