namespace Pellory.Game;

/// <summary>The languages of the interface. The names are the stored form.</summary>
public enum GameLanguages
{
    English,
    Persian,
}
