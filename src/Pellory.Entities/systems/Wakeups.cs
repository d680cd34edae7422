namespace Pellory.Entities;

/// <summary>
/// A flag for each reactive system of a list, raised when the system's collector takes its first entity. A pass looks
/// at the flags alone, so that it need not reach into every quiet system; most of them are quiet in most frames.
/// </summary>
sealed class Wakeups
{
    public bool[] Raised { get; set; } = [];
}

/// <summary>A system that has nothing to do until its collector takes an entity.</summary>
interface IWakeable
{
    /// <inheritdoc cref="Collector{TEntity}.RingOn"/>
    void RingOn(Wakeups holder, int slot);
}
