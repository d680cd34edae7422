namespace Pellory.Game;

/// <summary>Sets a unique number from the preferences at start-up.</summary>
abstract class LoadNumberSystem(Contexts contexts, ValueMatcher<CoreEntity, int> component, string key, int whenMissing = 0)
    : IInitializeSystem
{
    public void Initialize() => contexts.core.Replace(component, contexts.Store.PrefsGetInt(key, whenMissing));
}
