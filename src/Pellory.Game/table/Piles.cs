namespace Pellory.Game;

/// <summary>The numbers of the piles. Columns and foundations count from the left.</summary>
public static class Piles
{
    public const int Stock = 0;
    public const int FirstColumn = 1;
    public const int LastColumn = 7;
    public const int Waste = 8;
    public const int FirstFoundation = 9;
    public const int LastFoundation = 12;

    /// <summary>The slot of the draw-three fan that lies nearest the stock, on top of the other two.</summary>
    public const int FrontFanSlot = 2;

    public static ReadOnlySpan<int> Columns => [1, 2, 3, 4, 5, 6, 7];

    public static ReadOnlySpan<int> Foundations => [9, 10, 11, 12];

    public static bool IsColumn(int pile) => pile is >= FirstColumn and <= LastColumn;

    public static bool IsFoundation(int pile) => pile is >= FirstFoundation and <= LastFoundation;
}
