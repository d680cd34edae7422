namespace Pellory.Testing;

/// <summary>The game did something that a game of Klondike must not.</summary>
public sealed class PlayFault(string message, Exception? cause = null, int? seed = null) : Exception(message, cause)
{
    /// <summary>The seed of the player who met the fault, which plays the same game again.</summary>
    public int? Seed { get; } = seed;

    public static void Unless(bool holds, string message)
    {
        if (!holds)
            throw new PlayFault(message);
    }

    public static void UnlessSame(Klondike expected, Klondike actual, string what)
    {
        if (!actual.IsSameAs(expected))
            throw new PlayFault($"{what} differs.\nexpected {expected}\nactual   {actual}");
    }
}
