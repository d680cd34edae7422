/*
 * Assembles the systems that load, update and store games, times, win rates and fewest moves for
 * each draw mode, and the move counter of the current game. The two modes get matching sets of
 * classes, which differ only in the ModeStatistics object they pass to a shared base. The systems
 * talk through core components: a changed total time, for example, triggers both the average and
 * the store system. The win rates also need the win counts, which MatchCounterFeature loads.
 */
using Pellory.Backend;
using static Pellory.Game.ModeStatistics;

namespace Pellory.Game;

/// <summary>The statistics of both draw modes apart from the wins, the move counter and the reset.</summary>
sealed class StatisticsAndLeaderboardsFeature : Feature
{
    public StatisticsAndLeaderboardsFeature(Contexts contexts, FrameClock clock, IPlayFabClient client, Log log)
    {
        Add(new IncreaseMySingleDrawWinRateWithMatchCounterSystem(contexts));
        Add(new IncreaseSingleDrawTotalGamesWithGameStartSystem(contexts));
        Add(new ChangeSingleDrawFewestMovesWithWinSystem(contexts));
        // Adds the frame's time to the total on a game timer change. That write in turn triggers
        // the average and the store system of the same mode.
        Add(new ChangeSingleDrawTotalTimePlayedWithGameTimerSystem(contexts, clock));
        // Divides the total by the games, so 600 seconds over 4 games give 150. It runs only for
        // the mode in play, which leaves the other mode without an average component until it is
        // played.
        Add(new ChangeSingleDrawAverageTimePlayedWithTotalTimePlayedSystem(contexts));
        // A win replaces the record if the timer is lower or the record is 0 or less. The first
        // win always beats the initial 5000 if it took less than that many seconds.
        Add(new ChangeSingleDrawFastesTimeWithWinSystem(contexts));
        Add(new SetSingleDrawTotalGamesOnInitializeSystem(contexts));
        Add(new SetSingleDrawFewestMovesInitializeSystem(contexts));
        Add(new SetPrefsForSingleDrawTotalGamesSystem(contexts));
        Add(new SetPrefsForSingleDrawTotalTimePlayedGamesSystem(contexts));
        Add(new SetPrefsForSingleDrawFewestMoveSystem(contexts));
        Add(new SetPrefsForSingleDrawFastestTimeSystem(contexts));

        Add(new IncreaseMyTrippleDrawWinRateWithMatchCounterSystem(contexts));
        Add(new IncreaseTrippleDrawTotalGamesWithGameStartSystem(contexts));
        Add(new ChangeTrippleDrawFewestMovesWithWinSystem(contexts));
        Add(new ChangeTrippleDrawTotalTimePlayedWithGameTimerSystem(contexts, clock));
        Add(new ChangeTrippleDrawAverageTimePlayedWithTotalTimePlayedSystem(contexts));
        Add(new ChangeTrippleDrawFastesTimeWithWinSystem(contexts));
        Add(new SetTrippleDrawTotalGamesOnInitializeSystem(contexts));
        Add(new SetTrippleDrawFewestMovesInitializeSystem(contexts));
        Add(new SetPrefsForTrippleDrawTotalGamesSystem(contexts));
        Add(new SetPrefsForTrippleDrawTotalTimePlayedGamesSystem(contexts));
        Add(new SetPrefsForTrippleDrawFewestMoveSystem(contexts));
        Add(new SetPrefsForTrippleDrawFastestTimeSystem(contexts));

        // Together with the store system this keeps the count level across a resume. A counter of
        // 7 is stored as 5, loaded as 5, and raised to 7 by the two frames of laying out the
        // cards.
        Add(new LoadMoveCounterWithGameResumSystem(contexts));
        // Starts at -2, so the two frames of the deal bring the counter to 0 before the player's
        // first move.
        Add(new ResetMoveCounterWithGameStartSystem(contexts));
        Add(new SetPrefsForMoveCounterSystem(contexts));
        // Computes the first win rates from wins and games, so both counts have to be in place
        // before it; the systems loading the games are added further up.
        Add(new SetStatisticsComponentsOnInitalizeSystem(contexts));
        // Adds one for a whole batch of changed cards, so a run moved in one frame counts once.
        Add(new IncreaseMoveCounterWithPointerInfoSystem(contexts));

        Add(new CreateResetStatisticsWithResetStatisticClickedSystem(contexts.core));
        Add(new ResetStatisticsWithResetStatisticsSystem(contexts.core, client, log));
    }
}

sealed class IncreaseMySingleDrawWinRateWithMatchCounterSystem(Contexts contexts) : UpdateWinRateSystem(contexts.core, SingleDraw);

sealed class IncreaseMyTrippleDrawWinRateWithMatchCounterSystem(Contexts contexts) : UpdateWinRateSystem(contexts.core, TrippleDraw);

sealed class IncreaseSingleDrawTotalGamesWithGameStartSystem(Contexts contexts) : CountGameSystem(contexts, SingleDraw);

sealed class IncreaseTrippleDrawTotalGamesWithGameStartSystem(Contexts contexts) : CountGameSystem(contexts, TrippleDraw);

sealed class ChangeSingleDrawFewestMovesWithWinSystem(Contexts contexts) : KeepFewestMovesSystem(contexts, SingleDraw);

sealed class ChangeTrippleDrawFewestMovesWithWinSystem(Contexts contexts) : KeepFewestMovesSystem(contexts, TrippleDraw);

sealed class ChangeSingleDrawTotalTimePlayedWithGameTimerSystem(Contexts contexts, FrameClock clock)
    : SumTimePlayedSystem(contexts, clock, SingleDraw);

sealed class ChangeTrippleDrawTotalTimePlayedWithGameTimerSystem(Contexts contexts, FrameClock clock)
    : SumTimePlayedSystem(contexts, clock, TrippleDraw);

sealed class ChangeSingleDrawAverageTimePlayedWithTotalTimePlayedSystem(Contexts contexts)
    : UpdateAverageTimeSystem(contexts.core, SingleDraw);

sealed class ChangeTrippleDrawAverageTimePlayedWithTotalTimePlayedSystem(Contexts contexts)
    : UpdateAverageTimeSystem(contexts.core, TrippleDraw);

sealed class ChangeSingleDrawFastesTimeWithWinSystem(Contexts contexts) : KeepFastestTimeSystem(contexts, SingleDraw);

sealed class ChangeTrippleDrawFastesTimeWithWinSystem(Contexts contexts) : KeepFastestTimeSystem(contexts, TrippleDraw);

/// <summary>
/// With 0 for a missing key, the win rate and the average time both come out as 0 instead of
/// dividing by zero.
/// </summary>
sealed class SetSingleDrawTotalGamesOnInitializeSystem(Contexts contexts)
    : LoadNumberSystem(contexts, SingleDraw.Games, SingleDraw.GamesKey);

sealed class SetTrippleDrawTotalGamesOnInitializeSystem(Contexts contexts)
    : LoadNumberSystem(contexts, TrippleDraw.Games, TrippleDraw.GamesKey);

/// <summary>
/// A missing key loads as 5000, which StatisticsView shows as a dash; 0 would look like a real
/// result.
/// </summary>
sealed class SetSingleDrawFewestMovesInitializeSystem(Contexts contexts)
    : LoadNumberSystem(contexts, SingleDraw.FewestMoves, SingleDraw.FewestMovesKey, NoRecord);

sealed class SetTrippleDrawFewestMovesInitializeSystem(Contexts contexts)
    : LoadNumberSystem(contexts, TrippleDraw.FewestMoves, TrippleDraw.FewestMovesKey, NoRecord);

sealed class SetPrefsForSingleDrawTotalGamesSystem(Contexts contexts) : StoreNumberSystem(contexts, SingleDraw.Games, SingleDraw.GamesKey);

sealed class SetPrefsForTrippleDrawTotalGamesSystem(Contexts contexts)
    : StoreNumberSystem(contexts, TrippleDraw.Games, TrippleDraw.GamesKey);

/// <summary>
/// Stores only while the whole seconds divide by 10: 128.7 is skipped, 130.2 is stored as 130.
/// </summary>
sealed class SetPrefsForSingleDrawTotalTimePlayedGamesSystem(Contexts contexts) : StoreTotalTimeSystem(contexts, SingleDraw);

sealed class SetPrefsForTrippleDrawTotalTimePlayedGamesSystem(Contexts contexts) : StoreTotalTimeSystem(contexts, TrippleDraw);

sealed class SetPrefsForSingleDrawFewestMoveSystem(Contexts contexts)
    : StoreNumberSystem(contexts, SingleDraw.FewestMoves, SingleDraw.FewestMovesKey);

sealed class SetPrefsForTrippleDrawFewestMoveSystem(Contexts contexts)
    : StoreNumberSystem(contexts, TrippleDraw.FewestMoves, TrippleDraw.FewestMovesKey);

/// <summary>
/// Stores the time cut to whole seconds, so a record of 183.6 comes back as 183 after a restart.
/// </summary>
sealed class SetPrefsForSingleDrawFastestTimeSystem(Contexts contexts) : StoreFastestTimeSystem(contexts, SingleDraw);

sealed class SetPrefsForTrippleDrawFastestTimeSystem(Contexts contexts) : StoreFastestTimeSystem(contexts, TrippleDraw);
