namespace Pellory.Game;

/// <summary>Short ways to the services that most systems need. They are there from the initialize pass on.</summary>
static class ServiceLookup
{
    extension(Contexts contexts)
    {
        public ISaveLoadService Store => contexts.meta.saveLoadService.instance;

        public IGameConfigService Config => contexts.meta.gameConfigService.Service;
    }
}
