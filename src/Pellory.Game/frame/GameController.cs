using System.Diagnostics;

namespace Pellory.Game;

/// <summary>The start-up object: it builds the feature tree and runs it once a frame. It must be the scene's first behaviour.</summary>
public sealed partial class GameController(GameHost host, Contexts contexts) : SceneSingleton<GameController>, IEveryFrame
{
    /// <summary>Attempts to show a full-screen ad since one was last shown.</summary>
    public int BannerAdRequestCounter;

    /// <summary>AdMob video loads since the last one that succeeded.</summary>
    public int AdmobVideoAdRequestCounter;

    /// <summary>Tapsell video requests since the last one that succeeded.</summary>
    public int TapsellVideoAdRequestCounter;

    public Contexts contexts { get; } = contexts;

    public Systems systems { get; private set; } = null!;

    public bool isDebugMode { get; init; }

    /// <summary>
    /// A place to set a breakpoint on the progress of hints and undos. It does nothing, and outside a debug build its calls are left
    /// out with their messages, so that no hint or undo builds a string for it.
    /// </summary>
    [Conditional("DEBUG")]
    public static void TestDebugLog(string message) => _ = message;

    public void Update()
    {
        systems.Execute();
        systems.Cleanup();
    }

    /// <summary>Destroys every Game entity without any system or listener hearing of it.</summary>
    public void ResetGameContext()
    {
        systems.DeactivateReactiveSystems();
        contexts.game.Reset();
        systems.ActivateReactiveSystems();
    }

    public void ResetPrefs() => Machine.Preferences.DeleteAll();

    public void OpenBazarGPGSPage() => Machine.Application.OpenAddress(host.Settings.BazarGpgsUrl);

    protected override void Start()
    {
        if (!isDebugMode)
            Log.Enabled = false;
        Stage.Random.Seed(Stage.Random.Range(1, 10000));

        var service = new Service(
            Require<SceneGameConfigService>(),
            Require<SceneViewService>(),
            Require<InputService>(),
            Require<SaveLoadService>(),
            Require<ClipSoundService>(),
            Require<AppLifeCycleService>());
        systems = new AllFeature(contexts, service, host);
        systems.Initialize();
    }

    T Require<T>() where T : Behaviour =>
        Owner.Get<T>() ?? throw new InvalidOperationException($"The start-up object has no {typeof(T).Name}.");
}
