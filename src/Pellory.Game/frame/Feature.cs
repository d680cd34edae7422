namespace Pellory.Game;

/// <summary>A group of systems that run in the order in which they were added.</summary>
public class Feature : Systems;
