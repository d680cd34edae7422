namespace Pellory.Engine;

/// <summary>Where and how an object appears on the canvas, with all of its ancestors applied.</summary>
/// <param name="Unit">Design pixels to one unit of a child's position; a negative axis runs the other way.</param>
/// <param name="Angle">Radians, clockwise.</param>
readonly record struct Placement(Vector2 Centre, Vector2 Unit, Vector2 Scale, float Angle, float Opacity)
{
    public bool IsMirrored => Unit.X < 0;

    public static Placement OfRoot(SceneObject root)
    {
        var camera = root.Stage.Camera;
        return root == root.Stage.World
            ? new(camera.WorldToCanvas(Vector2.Zero), new Vector2(1, -1) * camera.PixelsPerUnit, Vector2.One, 0, 1)
            : new(Screen.CanvasSize / 2, Vector2.One, Vector2.One, 0, 1);
    }

    public Placement Of(SceneObject child)
    {
        var mirrored = child.Flow == Flow.Inherit ? IsMirrored : child.Flow == Flow.Reading && child.Stage.RightToLeft;
        var turn = Vector3.DegreesToRadians(child.Rotation);
        var foreshortening = turn is { X: 0, Y: 0 } ? Vector2.One : Vector2.Abs(new(MathF.Cos(turn.Y), MathF.Cos(turn.X)));
        return new(
            ToCanvas(child.Position),
            Unit with { X = MathF.CopySign(Unit.X, mirrored ? -1 : 1) },
            Scale * child.Scale * foreshortening,
            Angle - turn.Z,
            Opacity * child.Opacity);
    }

    public Vector2 ToCanvas(Vector2 local) => Centre + Turn(local * Unit * Scale, Angle);

    /// <summary>Null while the object is scaled to nothing, when every point maps to its centre.</summary>
    public Vector2? ToLocal(Vector2 canvas) =>
        MathF.Abs(Scale.X * Scale.Y) < 1e-6f ? null : Turn(canvas - Centre, -Angle) / (Unit * Scale);

    public Box BoxOf(Vector2 size) => Box.Around(Centre, size * Scale);

    static Vector2 Turn(Vector2 vector, float angle) => angle == 0 ? vector : Vector2.Transform(vector, Matrix3x2.CreateRotation(angle));
}
