namespace Pellory.Game;

/// <summary>The bands of the drawing order, from low to high. Below them all, a card at rest has its place in its pile.</summary>
static class DrawingOrder
{
    /// <summary>A view that is given this order keeps it, whatever its card is told later.</summary>
    public const int Pinned = 50;

    /// <summary>The dragged card; its run follows upwards.</summary>
    public const int Dragged = 70;

    /// <summary>Upwards from here: drawn cards that still wait on the stock for their turn to fly.</summary>
    public const int AboutToLeave = 85;

    /// <summary>Upwards from here: cards on their way to another pile.</summary>
    public const int InFlight = 110;

    /// <summary>Downwards from here: the cards moved to a column or a foundation in one pass.</summary>
    public const int Moved = 149;
}
