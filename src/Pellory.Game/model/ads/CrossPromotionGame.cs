namespace Pellory.Game;

/// <summary>A game that cross promotion can advertise. The names are the stored form.</summary>
public enum CrossPromotionGame
{
    Pellory,
    Tamblet,
}
