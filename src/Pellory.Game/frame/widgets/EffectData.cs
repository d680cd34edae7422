namespace Pellory.Game;

/// <summary>Where and when an effect is placed. It describes scenery only; no logic reads it.</summary>
public sealed record EffectData
{
    public SceneObject? Effect { get; init; }
    public float StartTime { get; init; }
    public Vector3 Position { get; init; }
    public Vector3 Rotation { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;
    public int SortingLayer { get; init; }
    public int SortingOrder { get; init; }
    public bool EffectFoldout { get; init; } = true;
    public bool TransformFoldout { get; init; } = true;
    public bool SortingFoldout { get; init; } = true;
}

/// <summary>Marks a piece of scenery. It has no behaviour.</summary>
public sealed class Ball : Behaviour;
