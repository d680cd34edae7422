namespace Pellory.Game;

/// <summary>
/// Tells the player when their game stops being saved, once until saving has worked again, and when what was saved could
/// not be read, the online account's included. Otherwise the only word of either would be a line in a log that nobody reads.
/// Once read, the notice that saving fails rests small until saving works again, since every move meanwhile is at risk.
/// </summary>
public sealed class SavingTroubleView : Behaviour
{
    const float FadeSeconds = 0.3f, StaySeconds = 8;

    readonly Dictionary<SceneObject, Routine> showing = [];

    public required SceneObject FailingNotice { get; init; }

    /// <summary>What stays of <see cref="FailingNotice"/> after it has been shown, out of the way of play.</summary>
    public required SceneObject FailingMark { get; init; }

    public required SceneObject SetAsideNotice { get; init; }

    public required SceneObject AccountSetAsideNotice { get; init; }

    public required OnlineSession Online { get; init; }

    protected override void Awake()
    {
        foreach (var notice in new[] { FailingNotice, FailingMark, SetAsideNotice, AccountSetAsideNotice })
            (notice.Active, notice.Opacity) = (false, 0);
    }

    protected override void Start()
    {
        var store = Machine.Preferences;
        if (store.WasSetAside)
            Show(SetAsideNotice);
        if (store.IsFailingToSave)
            Show(FailingNotice);

        if (Online.WasStoreSetAside)
            Show(AccountSetAsideNotice);

        store.SetAside += () => Show(SetAsideNotice);
        Online.StoreSetAside += () => Show(AccountSetAsideNotice);
        store.SavingChanged += () =>
        {
            if (store.IsFailingToSave)
            {
                Show(FailingNotice);
                return;
            }

            foreach (var notice in new[] { FailingNotice, FailingMark })
            {
                if (notice.Active)
                    Hide(notice);
            }
        };
    }

    void Show(SceneObject notice)
    {
        showing.GetValueOrDefault(notice)?.Stop();
        showing[notice] = StartRoutine(FadeInAndOut(notice));
    }

    void Hide(SceneObject notice)
    {
        showing.GetValueOrDefault(notice)?.Stop();
        notice.FadeTo(0, FadeSeconds).Then(() => notice.Active = false);
    }

    IEnumerable<Wait> FadeInAndOut(SceneObject notice)
    {
        notice.Active = true;
        notice.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds + StaySeconds);
        Hide(notice);
        if (notice == FailingNotice && Machine.Preferences.IsFailingToSave)
            FadeIn(FailingMark);
    }

    void FadeIn(SceneObject notice)
    {
        showing.GetValueOrDefault(notice)?.Stop();
        notice.Active = true;
        notice.FadeTo(1, FadeSeconds);
    }
}
