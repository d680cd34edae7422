/*
 * Compares the running version with the one that the title data names for this market, and opens
 * the forced or the optional update panel when the running one is older. Text that cannot be read
 * as a version and a truth value opens neither.
 */
namespace Pellory.Game;

/// <summary>Asks for an update when the title data names a newer version, as in "1.4.2 True", where true leaves no choice.</summary>
public sealed class ForceUpdateView(Contexts contexts) : Behaviour, IPlayfabTitleDataListener
{
    const int MaxLoggedLength = 80;

    public required MyCustomPanel ForcedUpdatePanel { get; init; }

    public required MyCustomPanel OptionalUpdatePanel { get; init; }

    public void OnPlayfabTitleData(CoreEntity entity, Dictionary<string, string> value)
    {
        if (KeyOf(RateUsPanel.instance.Market) is not { } key || !value.TryGetValue(key, out var demand))
            return;

        Log.Info(ForeignText.OneLine(demand, MaxLoggedLength) + "This Is Playfab Ver");
        Log.Info(Machine.Application.Version + "This Is App Ver");
        // The split stops at the first space, so "1.4.2 True" gives "1.4.2" and "True", while
        // "1.4.2" alone has no second piece and ends here.
        if (demand.Split(' ', 2) is not [var version, var word] || !bool.TryParse(word, out var isForced))
            return;

        if (DottedVersion.Parse(version) is not { } required || DottedVersion.Parse(Machine.Application.Version) is not { } running)
            return;

        // Parts compare as numbers: 1.4.2 is older than 1.10, but 1.4 equals 1.4.0 and opens
        // nothing.
        if (running.IsOlderThan(required))
            (isForced ? ForcedUpdatePanel : OptionalUpdatePanel).OpenPanel();

        Log.Info(required + "PFVERSION");
        Log.Info(running + "APPVERSION");
    }

    public static void RedirectToDownloadPage() => RateUsPanel.instance.RedirectUserToMarket(false);

    protected override void Start() => contexts.core.CreateEntity().AddPlayfabTitleDataListener(this);

    static string? KeyOf(Markets market) => market switch
    {
        Markets.GooglePlay => "GoogleForceUpdate",
        Markets.Bazar => "BazarForceUpdate",
        Markets.Myket => "MyketForceUpdate",
        _ => null,
    };
}
