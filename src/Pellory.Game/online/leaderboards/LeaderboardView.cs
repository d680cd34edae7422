using Pellory.Backend;

namespace Pellory.Game;

/// <summary>The leaderboard screen: it fills the boards as answers arrive, turns their pages and runs the refresh.</summary>
public sealed partial class LeaderboardView(Contexts contexts)
    : SceneSingleton<LeaderboardView>, IPlayfabAuthenticateListener, IGetPlayerNameForTheFirstTimeListener, ILeaderboardLoadingListener
{
    /// <summary>The containers' height, in world units, while page 1 is on show. Their parent lies there.</summary>
    public const float FirstPageHeight = -0.5f;

    /// <summary>World units from one page to the next below it.</summary>
    public const float PageDistance = 10;

    const int TopLists = 12;
    const float GridSeconds = 0.2f, PageSeconds = 0.3f;

    // The boards are asked for once the upload has had time to count, and the button then rests to spare the backend.
    const float UploadSeconds = 3, RestSeconds = 7;

    bool hasOpened;

    public required IReadOnlyDictionary<StatisticKind, ElderParentLeaderboardElement> SingleDrawPages { get; init; }

    public required IReadOnlyDictionary<StatisticKind, ElderParentLeaderboardElement> TrippleDrawPages { get; init; }

    public required SceneObject SingleCardLeaderboardsTransform { get; init; }

    public required SceneObject TrippleCardLeaderboardsTransform { get; init; }

    public required IReadOnlyList<PaginationButton> RightPaginationButtons { get; init; }

    public required IReadOnlyList<PaginationButton> TopPaginationButtons { get; init; }

    public required MyCustomPanel LoadingPanel { get; init; }

    public required MyCustomPanel LeaderboardPanel { get; init; }

    public required MyCustomPanel GetNamePanel { get; init; }

    public required Button RefreshButton { get; init; }

    /// <summary>The offset to which a page change scrolls every list back.</summary>
    public float OpGridsY { get; init; }

    public IEnumerable<ElderParentLeaderboardElement> ParentLeaderboardElements => SingleDrawPages.Values.Concat(TrippleDrawPages.Values);

    public IEnumerable<ScrollView> OpponentsGrids => ParentLeaderboardElements.Select(page => page.Top.Grid);

    public void OnPlayfabAuthenticate(CoreEntity entity)
    {
    }

    public void OnGetPlayerNameForTheFirstTime(CoreEntity entity) => GetNamePanel.OpenPanel();

    // After a failed request, a refresh can carry the count past twelve within one pass.
    public void OnLeaderboardLoading(CoreEntity entity, int Steps)
    {
        if (hasOpened || Steps < TopLists)
            return;

        hasOpened = true;
        LeaderboardPanel.OpenPanel();
        LoadingPanel.ClosePanel();
    }

    public void Refresh() => StartRoutine(RefreshCR());

    /// <param name="pageNum">From 1.</param>
    public void MoveLeaderboardsGridsWithPaginationButtons(int pageNum)
    {
        foreach (var grid in OpponentsGrids)
            grid.ScrollTo(OpGridsY, GridSeconds);

        AudioService.instance.PlaySound(AudioService.instance.Swip);
        Light(RightPaginationButtons, pageNum);
        ShowPages(_ => true);

        // A slide within the parent, so that it ends in the right place even if the panel is shrinking meanwhile.
        var height = pageNum >= 1 && pageNum <= RightPaginationButtons.Count ? FirstPageHeight + (pageNum - 1) * PageDistance : 0;
        var position = new Vector2(0, (FirstPageHeight - height) * Stage.Camera.PixelsPerUnit);
        foreach (var container in new[] { SingleCardLeaderboardsTransform, TrippleCardLeaderboardsTransform })
            container.SlideTo(position, PageSeconds).Then(() => ShowPages(index => index == pageNum));
    }

    /// <param name="indexToTurnOn">From 1.</param>
    public void TopPaginationAction(int indexToTurnOn) => Light(TopPaginationButtons, indexToTurnOn);

    protected override void Start()
    {
        contexts.core.ReplaceLeaderboardLoading(0);
        var listener = contexts.core.CreateEntity();
        ListenToOwnRanks(listener);
        ListenToTopLists(listener);
        listener.AddPlayfabAuthenticateListener(this);
        listener.AddGetPlayerNameForTheFirstTimeListener(this);
        listener.AddLeaderboardLoadingListener(this);
    }

    static void Light(IReadOnlyList<PaginationButton> buttons, int number)
    {
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].TurnMe(i == number - 1);
    }

    void ShowPages(Func<int, bool> isShown)
    {
        foreach (var page in ParentLeaderboardElements)
            page.CanvasG.Opacity = isShown(page.index) ? 1 : 0;
    }

    void Receive(OpponentElementList list, GetLeaderboardResult result)
    {
        contexts.core.ReplaceLeaderboardLoading(contexts.core.leaderboardLoading.Steps + 1);
        list.Fill(result);
    }

    IEnumerable<Wait> RefreshCR()
    {
        if (!contexts.core.IsLoggedIn)
            yield break;

        RefreshButton.Interactable = false;
        contexts.game.CreateEntity().isPlayfabRefresh = true;
        yield return Wait.Seconds(UploadSeconds);
        contexts.core.CreateEntity().isLeaderboardRefresh = true;
        yield return Wait.Seconds(RestSeconds);
        RefreshButton.Interactable = true;
    }
}
