using System.Globalization;
using Pellory.Backend;

namespace Pellory.Game;

/// <summary>A row of a leaderboard: a rank, a name and a value.</summary>
public abstract class LeaderboardElement : Behaviour
{
    const string None = "-";

    public required StatisticKind Kind { get; init; }

    public required Label rankText { get; init; }

    public required Label nameText { get; init; }

    public required Label scoreText { get; init; }

    public required float rankTextSize { get; init; }

    public required float nameTextSize { get; init; }

    public required float scoreTextSize { get; init; }

    public virtual void SetFontSize() =>
        (rankText.FontSize, nameText.FontSize, scoreText.FontSize) = (rankTextSize, nameTextSize, scoreTextSize);

    /// <summary>
    /// Writes the rank and the value, or dashes where the entry stands for no record or holds what no game could have left.
    /// Returns whether there was a figure to show.
    /// </summary>
    private protected bool Show(PlayerLeaderboardEntry? entry)
    {
        var score = entry is not { Position: >= 0 } ? null : ScoreOf(BackendStatistics.Figure(Kind, entry.StatValue));
        scoreText.Text = score ?? None;
        rankText.Text = score is null ? None : Decimal(entry!.Position + 1L);
        SetFontSize();
        return score is not null;
    }

    static string Decimal(long number) => number.ToString(CultureInfo.InvariantCulture);

    static string Time(int seconds) => Calculator.ConvertToBestFormat(seconds, Calculator.TypeWrite.none);

    string? ScoreOf(int? figure) => (Kind, figure) switch
    {
        (_, null) or (StatisticKind.FewestMoves or StatisticKind.ShortestTimes, ModeStatistics.NoRecord) => null,
        (StatisticKind.ShortestTimes or StatisticKind.TotalTimes, { } seconds) => Time(seconds),
        (_, { } number) => Decimal(number),
    };
}

/// <summary>The player's own row.</summary>
public sealed class MyLeaderboardElement : LeaderboardElement
{
    /// <summary>Told whether this row ranks the player, so that what it says of an empty list agrees with the row.</summary>
    public EmptyBoardNotice? Notice { get; init; }

    internal void Fill(GetLeaderboardAroundPlayerResult result)
    {
        var entry = result.Leaderboard?.FirstOrDefault();
        var isRate = Kind == StatisticKind.WinRate;
        Owner.Active = entry is not null || !isRate;

        // The service puts a player who lacks a statistic first, with 0, and most players have not sent a rate yet.
        var isRanked = Show(isRate && entry is { Position: 0, StatValue: 0 } ? null : entry);
        nameText.Text = "You";
        Notice?.RanksPlayer = Owner.Active && isRanked;
    }
}

/// <summary>A row of a top list.</summary>
public sealed class OpponentLeaderboardElement : LeaderboardElement
{
    public override void SetFontSize()
    {
        base.SetFontSize();
        Owner.Scale = Vector2.One;
    }

    internal void Fill(PlayerLeaderboardEntry entry)
    {
        nameText.Text = PlayerNames.Shown(entry.DisplayName);
        // A board of wins or time leaves out whoever has none; the board of games lists every player, 0 games or not.
        Owner.Active = Show(entry) && !(entry.StatValue == 0 && Kind is StatisticKind.TotalTimes or StatisticKind.WinCount);
    }

    protected override void Start() => SetFontSize();
}
