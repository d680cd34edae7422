namespace Pellory.Game;

/// <summary>An item of a chooser that may be locked.</summary>
public abstract class ThemeElement : Behaviour
{
    public required Button ChoseButton { get; init; }

    /// <summary>The lock that covers the item.</summary>
    public required SceneObject UnlockObject { get; init; }

    /// <summary>The number under which it appears in the list of unlocked items.</summary>
    public required int Index { get; init; }

    protected void SetLocked(bool isLocked)
    {
        ChoseButton.Interactable = !isLocked;
        UnlockObject.Active = isLocked;
    }
}

public sealed class CardBackElement : ThemeElement
{
    public void UnlockCardBack() => SetLocked(false);

    public void LockCardBack() => SetLocked(true);
}

public sealed class WallpaperElement : ThemeElement
{
    public void UnlockWallpaper() => SetLocked(false);

    public void LockWallpaper() => SetLocked(true);
}
