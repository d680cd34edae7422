namespace Pellory.Game;

/// <summary>The loading spinner: four rings that turn without end, each at its own pace.</summary>
public sealed class LoadingView : Behaviour
{
    public required SceneObject sprite1 { get; init; }
    public required SceneObject sprite2 { get; init; }
    public required SceneObject sprite3 { get; init; }
    public required SceneObject sprite4 { get; init; }

    /// <summary>The angles that the first ring turns to. The other three turn by theirs.</summary>
    public required Vector3 vector1 { get; init; }
    public required Vector3 vector2 { get; init; }
    public required Vector3 vector3 { get; init; }
    public required Vector3 vector4 { get; init; }

    public required float duration1 { get; init; }
    public required float duration2 { get; init; }
    public required float duration3 { get; init; }
    public required float duration4 { get; init; }

    protected override void Start()
    {
        sprite1.RotateBy(vector1 - sprite1.Rotation, duration1, Ease.Linear).Loop();
        sprite2.RotateBy(vector2, duration2, Ease.Linear).Loop();
        sprite3.RotateBy(vector3, duration3, Ease.Linear).Loop();
        sprite4.RotateBy(vector4, duration4, Ease.Linear).Loop();
    }
}

/// <summary>Spins its owner about the upright axis, like a coin.</summary>
public sealed class Rotate : Behaviour, IEveryFrame
{
    const float DegreesASecond = 100;

    Vector3 angle;

    public void Update()
    {
        angle.Y = (angle.Y + DegreesASecond * Stage.Clock.DeltaTime) % 360;
        Owner.Rotation = angle;
    }

    protected override void Start() => angle = Owner.Rotation;
}
