/*
 * Turns statistics components into label texts. Start registers one entity as listener for the
 * name, the moves and the statistics of both modes, and each callback passes its value to a small
 * formatter. The total and average times take another path: their callbacks ignore the value
 * passed in and call ShowTimesPlayed, which reads both modes from the core context and is also run
 * by Update. That method does nothing while a game is running and the screen is hidden, and
 * RunningTime keeps it from rewriting a text within the same second.
 */
using System.Globalization;

namespace Pellory.Game;

/// <summary>Shows the statistics of both draw modes, the player's name and the moves of the game on the table.</summary>
public sealed class StatisticsView(Contexts contexts) : Behaviour, IEveryFrame,
    IPlayerNameListener, IMoveCounterListener, ISingleDrawMatchCounterListener, ISingleDrawTotalGameCounterListener,
    ISingleDrawTotalTimePlayedListener, ISingleDrawAverageTimePlayedListener, ISingleDrawFastestTimeListener,
    ISingleDrawFewestMoveCounterListener, IMySingleDrawWinRateCounterListener, ITrippleDrawMatchCounterListener,
    ITrippleDrawTotalGameCounterListener, ITrippleDrawTotalTimePlayedListener, ITrippleDrawAverageTimePlayedListener,
    ITrippleDrawFastestTimeListener, ITrippleDrawFewestMoveCounterListener, IMyTrippleDrawWinRateCounterListener
{
    /// <summary>
    /// The text for a missing record; the number it is chosen by is ModeStatistics.NoRecord.
    /// </summary>
    const string NoRecord = "-";

    /// <summary>
    /// Each remembers the second last written to its own labels, so two times must not share one.
    /// The fields cannot be readonly: Show would then change a copy, and the text would be made
    /// anew on every call.
    /// </summary>
    RunningTime singleTotal, singleAverage, trippleTotal, trippleAverage;

    public required Button SingleButton { get; init; }
    public required Button TrippleButton { get; init; }

    public List<Label> MyNameTexts { get; } = [];
    public List<Label> MoveCounterTexts { get; } = [];

    public List<Label> SingleDrawMatchCounterTexts { get; } = [];
    public List<Label> SingleDrawTotalGameCounterTexts { get; } = [];
    /// <summary>
    /// A label added after the time was first shown stays unwritten until the whole second changes;
    /// the same holds for the other total and average lists.
    /// </summary>
    public List<Label> SingleDrawTotalTimePlayedTexts { get; } = [];
    public List<Label> SingleDrawAverageTimePlayedTexts { get; } = [];
    public List<Label> SingleDrawFastestTimeTexts { get; } = [];
    public List<Label> SingleDrawFewestMoveCounterTexts { get; } = [];
    public List<Label> MySingleDrawWinRateCounterTexts { get; } = [];

    public List<Label> TrippleDrawMatchCounterTexts { get; } = [];
    public List<Label> TrippleDrawTotalGameCounterTexts { get; } = [];
    public List<Label> TrippleDrawTotalTimePlayedTexts { get; } = [];
    public List<Label> TrippleDrawAverageTimePlayedTexts { get; } = [];
    public List<Label> TrippleDrawFastestTimeTexts { get; } = [];
    public List<Label> TrippleDrawFewestMoveCounterTexts { get; } = [];
    public List<Label> MyTrippleDrawWinRateCounterTexts { get; } = [];

    /// <summary>Turns the statistics screen to its first tab.</summary>
    public void StatisticOpenHeaderManage() => SingleButton.Click();

    public void OnPlayerName(CoreEntity entity, string value) => MyNameTexts.Show(value);

    public void OnMoveCounter(CoreEntity entity, int value) => MoveCounterTexts.Show(value);

    public void OnSingleDrawMatchCounter(CoreEntity entity, int value) => ShowCount(SingleDrawMatchCounterTexts, value);

    public void OnSingleDrawTotalGameCounter(CoreEntity entity, int value) => ShowCount(SingleDrawTotalGameCounterTexts, value);

    /// <summary>
    /// Refreshes all four times, since the average can depend on the total.
    /// </summary>
    public void OnSingleDrawTotalTimePlayed(CoreEntity entity, float vlaue) => ShowTimesPlayed();

    public void OnSingleDrawAverageTimePlayed(CoreEntity entity, float vlaue) => ShowTimesPlayed();

    public void OnSingleDrawFastestTime(CoreEntity entity, float vlaue) => ShowFastest(SingleDrawFastestTimeTexts, vlaue);

    public void OnSingleDrawFewestMoveCounter(CoreEntity entity, int value) => ShowFewest(SingleDrawFewestMoveCounterTexts, value);

    public void OnMySingleDrawWinRateCounter(CoreEntity entity, float percent) => ShowRate(MySingleDrawWinRateCounterTexts, percent);

    public void OnTrippleDrawMatchCounter(CoreEntity entity, int value) => ShowCount(TrippleDrawMatchCounterTexts, value);

    public void OnTrippleDrawTotalGameCounter(CoreEntity entity, int value) => ShowCount(TrippleDrawTotalGameCounterTexts, value);

    public void OnTrippleDrawTotalTimePlayed(CoreEntity entity, float vlaue) => ShowTimesPlayed();

    public void OnTrippleDrawAverageTimePlayed(CoreEntity entity, float vlaue) => ShowTimesPlayed();

    public void OnTrippleDrawFastestTime(CoreEntity entity, float vlaue) => ShowFastest(TrippleDrawFastestTimeTexts, vlaue);

    public void OnTrippleDrawFewestMoveCounter(CoreEntity entity, int value) => ShowFewest(TrippleDrawFewestMoveCounterTexts, value);

    public void OnMyTrippleDrawWinRateCounter(CoreEntity entity, float percent) => ShowRate(MyTrippleDrawWinRateCounterTexts, percent);

    /// <summary>
    /// Changes that arrive while the screen is hidden during a game are dropped, so this call
    /// brings the labels up to date once it is shown.
    /// </summary>
    public void Update() => ShowTimesPlayed();

    protected override void Start()
    {
        // A further statistic needs its interface on the class and its registration here, or its
        // callback is not reached.
        var listener = contexts.core.CreateEntity();
        listener.AddPlayerNameListener(this);
        listener.AddMoveCounterListener(this);
        listener.AddSingleDrawMatchCounterListener(this);
        listener.AddSingleDrawTotalGameCounterListener(this);
        listener.AddSingleDrawTotalTimePlayedListener(this);
        listener.AddSingleDrawAverageTimePlayedListener(this);
        listener.AddSingleDrawFastestTimeListener(this);
        listener.AddSingleDrawFewestMoveCounterListener(this);
        listener.AddMySingleDrawWinRateCounterListener(this);
        listener.AddTrippleDrawMatchCounterListener(this);
        listener.AddTrippleDrawTotalGameCounterListener(this);
        listener.AddTrippleDrawTotalTimePlayedListener(this);
        listener.AddTrippleDrawAverageTimePlayedListener(this);
        listener.AddTrippleDrawFastestTimeListener(this);
        listener.AddTrippleDrawFewestMoveCounterListener(this);
        listener.AddMyTrippleDrawWinRateCounterListener(this);
    }

    /// <summary>
    /// The exact comparison of floats works because 5000 is a whole number that a float holds
    /// exactly. Other times are cut to whole seconds, so 183.6 is shown as 183 seconds.
    /// </summary>
    static void ShowFastest(List<Label> labels, float seconds)
    {
        if (seconds == ModeStatistics.NoRecord)
            labels.Show(NoRecord);
        else
            labels.ShowTime(seconds);
    }

    static void ShowFewest(List<Label> labels, int moves)
    {
        if (moves == ModeStatistics.NoRecord)
            labels.Show(NoRecord);
        else
            labels.Show(moves);
    }

    /// <summary>
    /// Seven significant digits keep 2 wins of 3 games at "66.66667 %", while a full rate is plain
    /// "100 %". The invariant culture fixes the decimal point whatever the device's language.
    /// </summary>
    static void ShowRate(List<Label> labels, float percent) => labels.Show(percent.ToString("G7", CultureInfo.InvariantCulture) + " %");

    /// <summary>
    /// A new game count also changes an average that is computed on the spot: with a total of 600
    /// seconds, going from 4 to 5 games turns 150 into 120. Hence the times are refreshed too,
    /// subject to the check in ShowTimesPlayed.
    /// </summary>
    void ShowCount(List<Label> labels, int count)
    {
        labels.Show(count);
        ShowTimesPlayed();
    }

    void ShowTimesPlayed()
    {
        // These run on all through a game; making texts of them can wait until somebody looks.
        if (contexts.game.isGameStart && !contexts.game.isWin && !Owner.IsShown)
            return;
        // The totals are read without asking whether they exist, unlike the averages, so
        // SetStatisticsComponentsOnInitalizeSystem has to load them before this line is reached.
        singleTotal.Show(SingleDrawTotalTimePlayedTexts, contexts.core.singleDrawTotalTimePlayed.vlaue);
        singleAverage.Show(SingleDrawAverageTimePlayedTexts, AverageOf(ModeStatistics.SingleDraw));
        trippleTotal.Show(TrippleDrawTotalTimePlayedTexts, contexts.core.trippleDrawTotalTimePlayed.vlaue);
        trippleAverage.Show(TrippleDrawAverageTimePlayedTexts, AverageOf(ModeStatistics.TrippleDraw));
    }

    /// <summary>A mode has no average until it has been played in this run, but its tab should not stand empty.</summary>
    float AverageOf(ModeStatistics mode) =>
        contexts.core.Has(mode.AverageTime) ? contexts.core.Get(mode.AverageTime) : mode.AverageTimeOf(contexts.core);
}
