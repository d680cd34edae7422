/*
 * Hands the services from the Service record to the meta context, with one small system for each
 * service it registers. The constructor only queues the systems; the context is filled when their
 * Initialize methods run. ServiceLookup and the Emit systems read from there, so this feature has
 * to come before theirs.
 */
namespace Pellory.Game;

/// <summary>Puts the services into the Meta context, before any other system initialises.</summary>
sealed class RegisterServiceFeature : Feature
{
    public RegisterServiceFeature(Contexts contexts, Service service)
    {
        Add(new RegisterGameConfigServiceSystem(contexts.meta, service.GameConfigService));
        Add(new RegisterSceneViewServiceSystem(contexts.meta, service.SceneViewService));
        Add(new RegisterInputServiceSystem(contexts.meta, service.InputService));
        Add(new RegisterSaveLoadServiceSystem(contexts.meta, service.SaveLoadService));
        Add(new RegisterLifeCycleService(contexts.meta, service.LifeCycleService));
    }
}

sealed class RegisterGameConfigServiceSystem(MetaContext meta, IGameConfigService service) : IInitializeSystem
{
    public void Initialize() => meta.ReplaceGameConfigService(service);
}

sealed class RegisterSceneViewServiceSystem(MetaContext meta, ISceneViewService service) : IInitializeSystem
{
    public void Initialize() => meta.ReplaceSceneViewService(service);
}

sealed class RegisterInputServiceSystem(MetaContext meta, IInputService service) : IInitializeSystem
{
    public void Initialize() => meta.ReplaceInputService(service);
}

sealed class RegisterSaveLoadServiceSystem(MetaContext meta, ISaveLoadService service) : IInitializeSystem
{
    /// <summary>
    /// The store is added to a newly created entity, while the other services are set through
    /// Replace on the context. Running this twice would therefore create a second entity instead of
    /// replacing the first.
    /// </summary>
    public void Initialize() => meta.CreateEntity().AddSaveLoadService(service);
}

sealed class RegisterLifeCycleService(MetaContext meta, ILifeCycleService service) : IInitializeSystem
{
    public void Initialize() => meta.ReplaceLifeCycleService(service);
}
