namespace Pellory.Game;

/// <summary>
/// Disables the draw-mode switch while a game is on the table, and says why: a change would leave that game
/// with a waste it cannot play from, and book its win under the other mode.
/// </summary>
public sealed class DrawModeLockView(Contexts contexts) : Behaviour, IEveryFrame
{
    public required Toggle Switch { get; init; }

    public required SceneObject UsualNote { get; init; }

    public required SceneObject LockedNote { get; init; }

    public void Update()
    {
        var isLocked = contexts.game.isGameStart;
        Switch.Interactable = UsualNote.Active = !isLocked;
        LockedNote.Active = isLocked;
    }
}
