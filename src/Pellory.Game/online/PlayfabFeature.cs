using Pellory.Backend;

namespace Pellory.Game;

/// <summary>The login, and everything that is read from the backend or sent to it, leaderboards aside.</summary>
sealed class PlayfabFeature : Feature
{
    public PlayfabFeature(Contexts contexts, GameHost host)
    {
        var (online, machine) = (host.Online, host.Stage.Machine);
        Add(new CreatePlayfabEntitySystem(contexts.core));
        Add(new RegisterSerializePluginSystem(contexts.core));
        Add(new PlayfabAuthenticateFeature(contexts, online, machine.Log));
        Add(new PlayfabStatisticsFeature(contexts, online.Client));
        Add(new UserDataFeature(contexts));
        Add(new PlayfabEconomyFeature(contexts, online.Client));
        Add(new CloudScriptFeature(contexts, online.Client));
        Add(new SetIngameUsernameWithPlayfabAuthenticateSystem(contexts, online, machine.Log));
        Add(new SendUserNameToPlayfabSystem(contexts, online, machine.Log));
        Add(new CreateBannerPriorityWithPlayfabDataSystem(contexts.core));
        Add(new CreateVideoPriorityWithPlayfabDataSystem(contexts.core));

        // The merge comes first: an upload in the pass of the login would otherwise overwrite the account with a new install's zeros.
        Add(new LoadStatisticsFromPlayfab(contexts.core));
        Add(new SendStatisticsForTheFirstTimeWithPlayfabAuthenticatedSystem(
            contexts.core, online.Client, machine.Preferences, machine.Log));
        Add(new SendStatisticsToPlayfabSystem(contexts, online.Client, machine.Log));
    }
}

sealed class CreatePlayfabEntitySystem(CoreContext core) : IInitializeSystem
{
    public void Initialize() => core.isPlayfab = true;
}

sealed class RegisterSerializePluginSystem(CoreContext core) : IInitializeSystem
{
    public void Initialize() => core.ReplacePlayfabSerializerPlugin(new WireSerializer());
}
