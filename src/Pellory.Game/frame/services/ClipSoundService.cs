namespace Pellory.Game;

/// <summary>Holds the sound interface's place among the services. Sounds themselves go through <see cref="AudioService"/>.</summary>
public sealed class ClipSoundService : Behaviour, ISoundService;
