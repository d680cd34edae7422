/*
 * Declares the game's calls to the backend, each with a request and two optional callbacks. In
 * PlayFabClient writes run one after another and leaderboard reads wait for the latest write,
 * while the other calls overlap; a call that depends on one of those belongs in its callback.
 */
namespace Pellory.Backend;

/// <summary>
/// The backend's operations. A call returns at once; exactly one of its callbacks runs later, on the main thread between frames.
/// Nothing is retried, since most of these calls would take effect twice.
/// </summary>
public interface IPlayFabClient
{
    /// <summary>The title that the calls go to.</summary>
    string TitleId { get; }

    /// <summary>
    /// Other calls do not wait for a login: one made before its callback may go out without a
    /// ticket.
    /// </summary>
    void LoginWithAndroidDeviceID(
        LoginWithAndroidDeviceIDRequest request, Action<LoginResult>? onResult, Action<PlayFabError>? onError = null);

    void GetPlayerProfile(GetPlayerProfileRequest request, Action<GetPlayerProfileResult>? onResult, Action<PlayFabError>? onError = null);

    void UpdateUserTitleDisplayName(
        UpdateUserTitleDisplayNameRequest request,
        Action<UpdateUserTitleDisplayNameResult>? onResult,
        Action<PlayFabError>? onError = null);

    /// <summary>
    /// A write that fails still lets the next one go.
    /// </summary>
    void UpdatePlayerStatistics(
        UpdatePlayerStatisticsRequest request, Action<UpdatePlayerStatisticsResult>? onResult, Action<PlayFabError>? onError = null);

    /// <summary>
    /// Does not wait for writes, so it may return values from before an upload still under way.
    /// </summary>
    void GetPlayerStatistics(
        GetPlayerStatisticsRequest request, Action<GetPlayerStatisticsResult>? onResult, Action<PlayFabError>? onError = null);

    /// <summary>
    /// PlayFabClient trims the rows to MaxResultsCount, held between 0 and LeaderboardRows.Most: -1
    /// gives none, null up to the most.
    /// </summary>
    void GetLeaderboard(GetLeaderboardRequest request, Action<GetLeaderboardResult>? onResult, Action<PlayFabError>? onError = null);

    void GetLeaderboardAroundPlayer(
        GetLeaderboardAroundPlayerRequest request,
        Action<GetLeaderboardAroundPlayerResult>? onResult,
        Action<PlayFabError>? onError = null);

    void GetUserInventory(GetUserInventoryRequest request, Action<GetUserInventoryResult>? onResult, Action<PlayFabError>? onError = null);

    void GetCatalogItems(GetCatalogItemsRequest request, Action<GetCatalogItemsResult>? onResult, Action<PlayFabError>? onError = null);

    void GetStoreItems(GetStoreItemsRequest request, Action<GetStoreItemsResult>? onResult, Action<PlayFabError>? onError = null);

    void ConsumeItem(ConsumeItemRequest request, Action<ConsumeItemResult>? onResult, Action<PlayFabError>? onError = null);

    void AddUserVirtualCurrency(
        AddUserVirtualCurrencyRequest request, Action<ModifyUserVirtualCurrencyResult>? onResult, Action<PlayFabError>? onError = null);

    void SubtractUserVirtualCurrency(
        SubtractUserVirtualCurrencyRequest request,
        Action<ModifyUserVirtualCurrencyResult>? onResult,
        Action<PlayFabError>? onError = null);

    /// <summary>
    /// Takes no turn among the writes, so a script may overtake one made earlier.
    /// </summary>
    void ExecuteCloudScript(
        ExecuteCloudScriptRequest request, Action<ExecuteCloudScriptResult>? onResult, Action<PlayFabError>? onError = null);
}
