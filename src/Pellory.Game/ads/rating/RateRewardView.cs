namespace Pellory.Game;

/// <summary>Takes from the screen whatever a vote does away with.</summary>
public sealed class RateRewardView(Contexts contexts) : Behaviour, IVoteRewardUnlockedListener
{
    public required IReadOnlyList<SceneObject> ObjectsToTurnOffList { get; init; }

    public void OnVoteRewardUnlocked(CoreEntity entity)
    {
        foreach (var unwanted in ObjectsToTurnOffList)
            unwanted.Active = false;
    }

    protected override void Start() => contexts.core.CreateEntity().AddVoteRewardUnlockedListener(this);
}
