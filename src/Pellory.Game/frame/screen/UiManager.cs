/*
 * Switches between the table and the menu by fades, slides a chat panel, quits the application and
 * records first-run markers. Start runs FirstTimes once; the other public methods wait to be
 * called by controls. Each animated exit switches its object off in the fade's Then callback, so
 * the object stays active until it has faded out.
 */
namespace Pellory.Game;

/// <summary>Writes the first-run markers, and offers the scene's controls some ready-made fades and exits.</summary>
public sealed class UiManager : SceneSingleton<UiManager>
{
    const string FirstStartKey = "1st";

    /// <summary>
    /// Set by the first ExitApp call and not cleared afterwards, so the second call quits however
    /// much later it comes.
    /// </summary>
    bool hasWatchedExitAppAd;

    public required SceneObject menu { get; init; }

    public required SceneObject inGame { get; init; }

    public required SceneObject ExitOfflineGameCanvasGroup { get; init; }

    /// <summary>Screens that are switched off when the menu comes back.</summary>
    public IReadOnlyList<SceneObject> possibleOnUis { get; init; } = [];

    /// <summary>A panel that slides between the two places below, in a scene that has one.</summary>
    public SceneObject? chatPanel { get; init; }

    public SceneObject? ChatInTransform { get; init; }

    public SceneObject? ChatOutTransform { get; init; }

    public Ease AnimationEase { get; init; }

    public void FirstTimes()
    {
        var preferences = Machine.Preferences;
        // The very first start writes only "1st". A later start finds that and writes the
        // version's key instead, such as "Patch 2.0 Notes" for version 2.0.
        var key = preferences.HasKey(FirstStartKey) ? $"Patch {Machine.Application.Version} Notes" : FirstStartKey;
        if (!preferences.HasKey(key))
            preferences.SetInt(key, 1);
    }

    public void FadeCanvasGroupAndTurnMenu(SceneObject group)
    {
        menu.Active = true;
        // The menu's own fade waits in the callback, so it begins 0.3 seconds later, once the
        // group and the listed screens are off.
        group.FadeTo(0, 0.3f, AnimationEase).Then(() =>
        {
            group.Active = false;
            foreach (var screen in possibleOnUis)
                screen.Active = false;
            menu.FadeTo(1, 0.15f, AnimationEase);
        });
    }

    public void FadeIngameAndTurnMenuAndSetObjectOff(SceneObject target)
    {
        menu.Active = true;
        menu.FadeTo(1, 0.15f, AnimationEase);
        // Both fades run together here. Only target is deactivated; inGame stays active at opacity
        // 0.
        inGame.FadeTo(0, 0.15f, AnimationEase).Then(() => target.Active = false);
    }

    public void TurnOffCanvasGroup(SceneObject group) => group.FadeTo(0, 0.2f, AnimationEase).Then(() => group.Active = false);

    public void MoveInChatPanel()
    {
        // Makes the call a toggle. The panel stays active while it slides out, so a call during
        // that slide starts the outward move again.
        if (chatPanel is { Active: true })
        {
            MoveOutChatPanel();
            return;
        }

        chatPanel?.Active = true;
        // ChatInTransform must be set wherever chatPanel is; without a panel it is not read.
        chatPanel?.MoveTo(ChatInTransform!.WorldPosition, 0.3f, Ease.InBounce);
    }

    public void MoveOutChatPanel() => chatPanel?.MoveTo(ChatOutTransform!.WorldPosition, 0.3f).Then(() => chatPanel.Active = false);

    /// <summary>Quits at the second request.</summary>
    public void ExitApp()
    {
        if (hasWatchedExitAppAd)
            Machine.Application.Quit();
        hasWatchedExitAppAd = true;
    }

    public void ExitOfflineGame()
    {
        // The game is reset at once, while its canvas is still fading.
        GameController.instance.ResetGameContext();
        FadeCanvasGroupAndTurnMenu(ExitOfflineGameCanvasGroup);
    }

    protected override void Start() => FirstTimes();
}
