namespace Pellory.Engine;

/// <summary>Everything outside the game. Answers arrive as callbacks on the main thread, between frames.</summary>
public sealed record Machine
{
    public required IApplication Application { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required Log Log { get; init; }

    public required INetwork Network { get; init; }

    public required INotifications Notifications { get; init; }

    public required Preferences Preferences { get; init; }
}
