namespace Pellory.Backend;

/// <summary>The backend's operations over its REST protocol. Making one costs nothing; the first call sets the connection up.</summary>
/// <param name="post">Runs an action on the main thread between frames. It is called from any thread.</param>
public sealed class PlayFabClient(PlayFabSettings settings, Action<Action> post) : IPlayFabClient, IDisposable
{
    readonly Lazy<Connection> connection = new(() => new Connection(settings));
    Task lastStart = Task.CompletedTask;
    Task lastWrite = Task.CompletedTask;
    volatile bool disposed;

    enum Turn
    {
        AtOnce,

        /// <summary>A board read ahead of the player's first upload would rank them first, with nothing.</summary>
        AfterWrites,

        /// <summary>Waits for the write before it: statistics travel as absolute values, so an older upload must not arrive last.</summary>
        Write,
    }

    public string TitleId => settings.TitleId;

    public void LoginWithAndroidDeviceID(
        LoginWithAndroidDeviceIDRequest request, Action<LoginResult>? onResult, Action<PlayFabError>? onError = null) =>
        Call(nameof(LoginWithAndroidDeviceID), request, onResult, onError);

    public void GetPlayerProfile(
        GetPlayerProfileRequest request, Action<GetPlayerProfileResult>? onResult, Action<PlayFabError>? onError = null) =>
        Call(nameof(GetPlayerProfile), request, onResult, onError);

    public void UpdateUserTitleDisplayName(
        UpdateUserTitleDisplayNameRequest request,
        Action<UpdateUserTitleDisplayNameResult>? onResult,
        Action<PlayFabError>? onError = null) =>
        Call(nameof(UpdateUserTitleDisplayName), request, onResult, onError, Turn.Write);

    public void UpdatePlayerStatistics(
        UpdatePlayerStatisticsRequest request, Action<UpdatePlayerStatisticsResult>? onResult, Action<PlayFabError>? onError = null) =>
        Call(nameof(UpdatePlayerStatistics), request, onResult, onError, Turn.Write);

    public void GetPlayerStatistics(
        GetPlayerStatisticsRequest request, Action<GetPlayerStatisticsResult>? onResult, Action<PlayFabError>? onError = null) =>
        Call(nameof(GetPlayerStatistics), request, onResult, onError);

    public void GetLeaderboard(
        GetLeaderboardRequest request, Action<GetLeaderboardResult>? onResult, Action<PlayFabError>? onError = null) =>
        Call<GetLeaderboardResult>(
            nameof(GetLeaderboard),
            request,
            board => onResult?.Invoke(board with { Leaderboard = Asked(board.Leaderboard, request.MaxResultsCount) }),
            onError,
            Turn.AfterWrites);

    public void GetLeaderboardAroundPlayer(
        GetLeaderboardAroundPlayerRequest request,
        Action<GetLeaderboardAroundPlayerResult>? onResult,
        Action<PlayFabError>? onError = null) =>
        Call<GetLeaderboardAroundPlayerResult>(
            nameof(GetLeaderboardAroundPlayer),
            request,
            board => onResult?.Invoke(board with { Leaderboard = Asked(board.Leaderboard, request.MaxResultsCount) }),
            onError,
            Turn.AfterWrites);

    public void GetUserInventory(
        GetUserInventoryRequest request, Action<GetUserInventoryResult>? onResult, Action<PlayFabError>? onError = null) =>
        Call(nameof(GetUserInventory), request, onResult, onError);

    public void GetCatalogItems(
        GetCatalogItemsRequest request, Action<GetCatalogItemsResult>? onResult, Action<PlayFabError>? onError = null) =>
        Call<GetCatalogItemsResult>(nameof(GetCatalogItems), request, r => onResult?.Invoke(r with { Request = request }), onError);

    public void GetStoreItems(GetStoreItemsRequest request, Action<GetStoreItemsResult>? onResult, Action<PlayFabError>? onError = null) =>
        Call(nameof(GetStoreItems), request, onResult, onError);

    public void ConsumeItem(ConsumeItemRequest request, Action<ConsumeItemResult>? onResult, Action<PlayFabError>? onError = null) =>
        Call(nameof(ConsumeItem), request, onResult, onError, Turn.Write);

    public void AddUserVirtualCurrency(
        AddUserVirtualCurrencyRequest request, Action<ModifyUserVirtualCurrencyResult>? onResult, Action<PlayFabError>? onError = null) =>
        Call(nameof(AddUserVirtualCurrency), request, onResult, onError, Turn.Write);

    public void SubtractUserVirtualCurrency(
        SubtractUserVirtualCurrencyRequest request,
        Action<ModifyUserVirtualCurrencyResult>? onResult,
        Action<PlayFabError>? onError = null) =>
        Call(nameof(SubtractUserVirtualCurrency), request, onResult, onError, Turn.Write);

    public void ExecuteCloudScript(
        ExecuteCloudScriptRequest request, Action<ExecuteCloudScriptResult>? onResult, Action<PlayFabError>? onError = null) =>
        Call(nameof(ExecuteCloudScript), request, onResult, onError);

    /// <summary>Abandons the calls under way. No callback runs after this.</summary>
    public void Dispose()
    {
        disposed = true;
        if (connection.IsValueCreated)
            connection.Value.Dispose();
    }

    /// <summary>
    /// The rows that were asked for, or as many as the service sends at most. A board is kept until the next one comes, so rows
    /// that a server sends beyond those would only take up memory.
    /// </summary>
    static List<PlayerLeaderboardEntry>? Asked(List<PlayerLeaderboardEntry>? rows, int? asked)
    {
        var most = Math.Clamp(asked ?? LeaderboardRows.Most, 0, LeaderboardRows.Most);
        return rows is null || rows.Count <= most ? rows : rows.GetRange(0, most);
    }

    // Calls start in the order they were made, off the main thread, and then overlap as far as their turn allows.
    void Call<TResult>(string operation, object request, Action<TResult>? onResult, Action<PlayFabError>? onError, Turn turn = Turn.AtOnce)
        where TResult : class
    {
        if (settings.CallsOnCallingThread)
            Start();
        else
            lastStart = lastStart.ContinueWith(_ => Start(), TaskScheduler.Default);

        void Start()
        {
            var call = Send(after: turn == Turn.AtOnce ? Task.CompletedTask : lastWrite);
            if (turn == Turn.Write)
                lastWrite = call;
        }

        async Task Send(Task after)
        {
            await after.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (disposed)
                return;

            var (result, error) = await connection.Value.Exchange<TResult>(operation, request).ConfigureAwait(false);
            post(() =>
            {
                if (disposed)
                    return;

                if (error is null)
                    onResult?.Invoke(result!);
                else
                    onError?.Invoke(error);
            });
        }
    }
}
