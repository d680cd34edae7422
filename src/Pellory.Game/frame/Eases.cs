namespace Pellory.Game;

/// <summary>How the cards move.</summary>
public sealed class Eases : SceneSingleton<Eases>
{
    /// <summary>The return to rest after a refused tap.</summary>
    public Ease cardCantMoveEase { get; init; }

    /// <summary>To a column.</summary>
    public Ease cardMoveEase { get; init; }

    /// <summary>To the waste, and within its fan.</summary>
    public Ease cardOnDeckSecondPlaceEase { get; init; }

    /// <summary>To a foundation.</summary>
    public Ease cardOnTopEase { get; init; }
}
