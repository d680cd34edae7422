namespace Pellory.Game;

/// <summary>The piles by their ids: the stock, seven columns, the waste and four foundations.</summary>
public static class Piles
{
    public const int Waste = 8;
    public const int FirstFoundation = 9;

    public static bool IsFoundation(int id) => id >= FirstFoundation;
}
