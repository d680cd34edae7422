namespace Pellory.Game;

/// <summary>Shorthands for the one entity that holds what the backend delivered.</summary>
static class BackendEntity
{
    extension(CoreContext core)
    {
        /// <summary>It is made in the initialize pass and never destroyed.</summary>
        public CoreEntity Backend => core.playfabEntity!;

        public bool IsLoggedIn => core.playfabEntity is { isPlayfabAuthenticate: true };
    }
}
