/*
 * At its start the view registers itself on a new core entity as listener for both the raising and
 * the removal of isResumAllowed, and switches ResumObject on or off in answer.
 */
namespace Pellory.Game;

/// <summary>Shows the resume control while there is a game to resume.</summary>
public sealed class ResumAllowedView(Contexts contexts) : Behaviour, IResumAllowedListener, IResumAllowedRemovedListener
{
    public required SceneObject ResumObject { get; init; }

    public void OnResumAllowed(CoreEntity entity) => ResumObject.Active = true;

    public void OnResumAllowedRemoved(CoreEntity entity) => ResumObject.Active = false;

    protected override void Start()
    {
        var listener = contexts.core.CreateEntity();
        listener.AddResumAllowedListener(this);
        listener.AddResumAllowedRemovedListener(this);
    }
}
