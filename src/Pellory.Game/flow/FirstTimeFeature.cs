/*
 * Initialization looks for one stored key. When it is missing, the key is written at once and the
 * flag is raised on the core context, so a later run that finds the key leaves the flag alone.
 */
namespace Pellory.Game;

/// <summary>Notes the very first launch, for the length of that run.</summary>
sealed class FirstTimeFeature : Feature
{
    public FirstTimeFeature(Contexts contexts) => Add(new CreateFirstTimeOpeningTheAppInitializeSystem(contexts));
}

sealed class CreateFirstTimeOpeningTheAppInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var prefs = contexts.Store;
        if (prefs.PrefsHasKey(PrefsKeys.GetFirstTimeOpeningTheAppKey))
            return;
        prefs.PrefsSetInt(PrefsKeys.GetFirstTimeOpeningTheAppKey, 1);
        contexts.core.isFirstTimeOpeningTheApp = true;
    }
}
