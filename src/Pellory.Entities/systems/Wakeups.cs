namespace Pellory.Entities;

/// <summary>
/// A flag for each reactive system of a list, raised when the system's collector takes its first entity. A pass looks
/// at the flags alone, so that it need not reach into every quiet system; most of them are quiet in most frames.
/// </summary>
sealed class Wakeups
{
    public bool[] Raised { get; set; } = [];

    /// <summary>Adds a holder's slot to a list of alarms, or moves the holder's alarm there.</summary>
    public static void Ring(ref (Wakeups Holder, int Slot)[] alarms, Wakeups holder, int slot)
    {
        for (var i = 0; i < alarms.Length; i++)
        {
            if (alarms[i].Holder == holder)
            {
                alarms[i].Slot = slot;
                return;
            }
        }

        alarms = [.. alarms, (holder, slot)];
    }
}

/// <summary>A system that has nothing to do in a pass until something comes for it.</summary>
interface IWakeable
{
    /// <summary>From now on what comes for the system raises the flag in that slot of the holder, in place of any slot before.</summary>
    void RingOn(Wakeups holder, int slot);
}

/// <summary>Executes only once its collector has taken an entity.</summary>
interface IWaitsToExecute : IWakeable;

/// <summary>Cleans up only once an entity carries its component.</summary>
interface IWaitsToCleanUp : IWakeable;
