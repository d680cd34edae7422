namespace Pellory.Testing;

/// <summary>Where a player clicks, in canvas coordinates, in either language.</summary>
public static class Spots
{
    public static readonly Vector2 Resume = new(540, 820), Start = new(540, 1000);
    public static readonly Vector2 NewGame = new(482, 1855), Undo = new(713, 1855);
    public static readonly Vector2 Stock = OfCard(0, 0);

    /// <summary>The centre of the card at a position of a pile, in a game that draws one.</summary>
    public static Vector2 OfCard(int pile, int position)
    {
        var (x, y) = pile switch
        {
            0 => (2.4f, 3.6f),
            <= 7 => (-3.2f + 0.8f * pile, 2.4f - 0.4f * position),
            8 => (1.55f, 3.6f),
            _ => (-3.2f + 0.8f * (pile - 8), 3.6f),
        };
        return new(540 + 192 * x, 960 - 192 * (y + 0.2f));
    }
}
