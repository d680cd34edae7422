namespace Pellory.Scene;

/// <summary>The ranks that are pictured rather than counted out in pips.</summary>
static class Ranks
{
    public const int Ace = 1;
    public const int Jack = 11;
    public const int Queen = 12;
    public const int King = 13;

    public static bool IsPictured(int rank) => rank is Ace or >= Jack;
}
