namespace Pellory.Scene;

/// <summary>Takes the place of an ad network that has no client for the desktop. It serves house ads and sends nothing anywhere.</summary>
abstract class StandInNetwork : Behaviour
{
    public required HouseVideo Video { get; init; }

    /// <summary>Off by default, so that no placeholder interrupts a player.</summary>
    public required bool ServesFullScreenAds { get; init; }

    /// <summary>Answers on the next frame, since a real network never answers within the call.</summary>
    protected void Later(Action answer)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            answer();
        }
    }
}
