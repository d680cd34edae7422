namespace Pellory.Engine;

/// <summary>Steps the routines whose wait is over, in the order in which they were started.</summary>
sealed class RoutineScheduler(FrameClock clock)
{
    readonly List<Routine> routines = [];

    public Routine Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            routine.Step(clock);
            routines.Add(routine);
        }

        return routine;
    }

    public void Advance()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(clock))
                routines[i].Step(clock);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
