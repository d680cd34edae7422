namespace Pellory.Game;

/// <summary>The store that a build is made for.</summary>
public enum Markets
{
    GooglePlay,
    Bazar,
    IOS,
    Myket,
}
