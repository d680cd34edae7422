namespace Pellory.Scene;

/// <summary>Points by distance and angle. Angles are degrees, clockwise from the right, as on a canvas.</summary>
static class Polar
{
    public static Vector2 Point(float radius, float angle) => Turn(new(radius, 0), angle);

    public static Vector2 Turn(Vector2 point, float angle) => Vector2.Transform(point, Matrix3x2.CreateRotation(angle * MathF.PI / 180));

    public static float Angle(Vector2 point) => float.RadiansToDegrees(MathF.Atan2(point.Y, point.X));

    public static float Sin(float angle) => float.SinPi(angle / 180);

    public static float Cos(float angle) => float.CosPi(angle / 180);
}
