namespace Pellory.Engine.Tests;

/// <summary>A bare stage on which one world unit is 100 design pixels and the world's origin is the canvas's centre.</summary>
public abstract class TestStage
{
    protected static readonly Vector2 Centre = Screen.CanvasSize / 2;

    protected TestStage() => Stage.Camera.HalfHeight = 9.6f;

    // None of these tests leaves the engine. Of the machine, the stage itself uses only the preferences, whose hold ends with a frame.
    protected Stage Stage { get; } = new(
        new Machine { Application = null!, Audio = null!, Log = null!, Network = null!, Notifications = null!, Preferences = new([]) },
            seed: 1);

    protected List<string> Events { get; } = [];

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"Expected {expected}, but was {actual}.");

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.RunFrame(FrameClock.FrameSeconds);
    }

    protected void Click(Vector2 point)
    {
        Stage.Input.PointerDown(point);
        Stage.Input.PointerUp(point);
    }

    protected DrawItem[] Draw()
    {
        var list = new DrawList();
        list.Build(Stage);
        return list.Items.ToArray();
    }

    protected sealed class Square(float side = 100) : Sprite(side, side);
}
