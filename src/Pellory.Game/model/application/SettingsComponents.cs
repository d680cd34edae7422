namespace Pellory.Game;

/// <summary>A tap on the stock draws three cards instead of one.</summary>
[Core, Unique, Watched(Scope.Any, Removal = true)]
public sealed class TrippleCardDrawComponent : IComponent;

/// <summary>Tapping a card moves it.</summary>
[Core, Unique, Watched(Scope.Any, Removal = true)]
public sealed class MoveWithClickComponent : IComponent;

/// <summary>Cards move one after another, and particle effects play.</summary>
[Core, Unique, Watched(Scope.Any, Removal = true)]
public sealed class ExtraAnimationComponent : IComponent;

/// <summary>The music plays.</summary>
[Core, Unique, Watched(Scope.Any, Removal = true)]
public sealed class MusicEnableComponent : IComponent;

/// <summary>Sound effects play.</summary>
[Core, Unique, Watched(Scope.Any, Removal = true)]
public sealed class SfxSoundEnable : IComponent;

/// <summary>The game time is shown; it is counted either way.</summary>
[Core, Unique, Watched(Scope.Any, Removal = true)]
public sealed class ShowTimerComponent : IComponent;

/// <summary>Reminders may be scheduled.</summary>
[Core, Unique, Watched(Scope.Any, Removal = true)]
public sealed class NotificationAllowedComponent : IComponent;

/// <summary>The language of the interface.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class CurrentLanguageComponent : IComponent { public GameLanguages value; }

/// <summary>The draw mode is locked. Nothing sets it yet.</summary>
[Core, Unique]
public sealed class CardDrawMethodChangeForbidenComponent : IComponent;

/// <summary>This is the very first run, which shows no full-screen ads.</summary>
[Core, Unique]
public sealed class FirstTimeOpeningTheAppComponent : IComponent;
