/*
 * Shows the artwork of the game named in the core context, and links to its store page. Start
 * registers the view as a listener for the promoted game and for both installed marks, and the
 * callbacks switch the scene objects. Clicks and install checks read the promoted game anew each
 * time, so they follow a change without stored state. The installed check drives its own signs and
 * effects and sets no mark; the "taken" look comes from the mark callbacks.
 */
namespace Pellory.Game;

/// <summary>The menu's item for the promoted game: it opens that game's store page, and cheers when the game is found installed.</summary>
public sealed class CrossPromotionView(Contexts contexts, Settings settings)
    : Behaviour, ICurrentCrossPromotionAppListener, IAlreadyInstalledPelloryCrossPromotionListener,
        IAlreadyInstalledTambletCrossPromotionListener
{
    readonly CoreContext core = contexts.core;

    public required SceneObject MenuParent { get; init; }

    public required IReadOnlyList<SceneObject> PelloryObjects { get; init; }

    public required IReadOnlyList<SceneObject> TambletObjects { get; init; }

    public required SceneObject MenuButtonPrizeSign { get; init; }

    public required SceneObject AlreadyTookPrizeSign { get; init; }

    public required SceneObject CheckObject { get; init; }

    public required SceneObject AppNotInstalledObject { get; init; }

    public required SceneObject LoadinObject { get; init; }

    public required ParticleEffect HappyParticleSystem { get; init; }

    /// <summary>The promoted game's store page; empty when none is set.</summary>
    public string StorePage => PromotesPellory ? settings.GooglePlayUrl : settings.TambletUrl;

    /// <summary>
    /// Needs the component to be set, which LoadCurrentCrossPromotionAppSystem does at
    /// initialisation. Callers treat a false result as Tamblet.
    /// </summary>
    bool PromotesPellory => core.currentCrossPromotionApp.GameName == CrossPromotionGame.Pellory;

    public void OnCurrentCrossPromotionApp(CoreEntity entity, CrossPromotionGame GameName)
    {
        // The item is switched on here, once it is known which game to promote.
        MenuParent.Active = true;
        foreach (var artwork in PelloryObjects)
            artwork.Active = GameName == CrossPromotionGame.Pellory;
        foreach (var artwork in TambletObjects)
            artwork.Active = GameName == CrossPromotionGame.Tamblet;
    }

    public void OnAlreadyInstalledPelloryCrossPromotion(CoreEntity entity)
    {
        // A mark counts for its own game: Pellory's changes nothing on screen while Tamblet is
        // promoted, and the other way round.
        if (PromotesPellory)
            ShowAsTaken();
    }

    public void OnAlreadyInstalledTambletCrossPromotion(CoreEntity entity)
    {
        if (!PromotesPellory)
            ShowAsTaken();
    }

    public void OnCrossPromotionClicked() => Machine.Application.OpenAddress(StorePage);

    public void CheckIfHasAppInstalled()
    {
        // Looks for the promoted game's package id among the installed ones; the sign for a
        // missing game is updated on each check, so it disappears once the game is found.
        var isInstalled = Machine.Application.ListInstalledPackages()
            .Contains(PromotesPellory ? settings.PelloryAppId : settings.TambletAppId);
        AppNotInstalledObject.Active = !isInstalled;
        if (isInstalled)
            StartRoutine(GiveReward());
    }

    /// <summary>For debugging: the reward without the check.</summary>
    public void TestGiveReward() => StartRoutine(GiveReward());

    protected override void Start()
    {
        // One entity carries all three listener components, and each leads back to this view.
        var registry = core.CreateEntity();
        registry.AddAlreadyInstalledPelloryCrossPromotionListener(this);
        registry.AddAlreadyInstalledTambletCrossPromotionListener(this);
        registry.AddCurrentCrossPromotionAppListener(this);
    }

    void ShowAsTaken()
    {
        MenuButtonPrizeSign.Active = CheckObject.Active = false;
        AlreadyTookPrizeSign.Active = true;
    }

    /// <summary>
    /// Changes scene objects and sound, but no balance or component: the loading sign stays for 1.5
    /// seconds, then the particles and the win sound play.
    /// </summary>
    IEnumerable<Wait> GiveReward()
    {
        LoadinObject.Active = true;
        yield return Wait.Seconds(1.5f);
        LoadinObject.Active = false;
        HappyParticleSystem.Play();
        AudioService.instance.PlaySound(AudioService.instance.Win);
    }
}
