/*
 * Keeps one count of wins for each draw mode in a core component and in the preferences. At
 * start-up the LoadNumberSystem pair sets the components from the store, the CountWinSystem pair
 * works on them as games are won, and the StoreNumberSystem pair writes a component back once it
 * has been set. The concrete classes hold no logic and only pick the component and key from
 * ModeStatistics.
 */
using static Pellory.Game.ModeStatistics;

namespace Pellory.Game;

/// <summary>Loads, counts and stores the wins of each draw mode.</summary>
sealed class MatchCounterFeature : Feature
{
    public MatchCounterFeature(Contexts contexts)
    {
        Add(new AddSingleDrawMatchCounterOnInitializeSystem(contexts));
        Add(new AddTrippleDrawMatchCounterOnInitializeSystem(contexts));
        Add(new IncreaseSingleDrawMatchCounterWithWinSystem(contexts));
        Add(new IncreaseTrippleDrawMatchCounterWithWinSystem(contexts));
        Add(new SetPrefsWithSingleDrawMatchCounterSystem(contexts));
        Add(new SetPrefsWithTrippleDrawMatchCounterSystem(contexts));
    }
}

/// <summary>
/// No fallback is passed, so a missing key loads as 0.
/// </summary>
sealed class AddSingleDrawMatchCounterOnInitializeSystem(Contexts contexts)
    : LoadNumberSystem(contexts, SingleDraw.Wins, SingleDraw.WinsKey);

sealed class AddTrippleDrawMatchCounterOnInitializeSystem(Contexts contexts)
    : LoadNumberSystem(contexts, TrippleDraw.Wins, TrippleDraw.WinsKey);

sealed class IncreaseSingleDrawMatchCounterWithWinSystem(Contexts contexts) : CountWinSystem(contexts, SingleDraw);

sealed class IncreaseTrippleDrawMatchCounterWithWinSystem(Contexts contexts) : CountWinSystem(contexts, TrippleDraw);

sealed class SetPrefsWithSingleDrawMatchCounterSystem(Contexts contexts) : StoreNumberSystem(contexts, SingleDraw.Wins, SingleDraw.WinsKey);

sealed class SetPrefsWithTrippleDrawMatchCounterSystem(Contexts contexts)
    : StoreNumberSystem(contexts, TrippleDraw.Wins, TrippleDraw.WinsKey);
