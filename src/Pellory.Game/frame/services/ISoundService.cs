namespace Pellory.Game;

/// <summary>Holds the place of sound among the services. It has no members, since sounds go straight to the sound player.</summary>
public interface ISoundService;
