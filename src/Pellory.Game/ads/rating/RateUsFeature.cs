namespace Pellory.Game;

/// <summary>Restores the reward of a vote from an earlier run.</summary>
sealed class RateUsFeature : Feature
{
    public RateUsFeature(Contexts contexts) => Add(new CreateVoteRewardUnlockInitializeSystem(contexts));
}

sealed class CreateVoteRewardUnlockInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.core.isVoteRewardUnlocked = contexts.Store.PrefsHasKey(PrefsKeys.GetAlreadyRewardedFromVoteKey);
}
