/*
 * Drives a stage frame by frame and checks the order in which behaviours, routines and tweens act,
 * along with the clock and the random generator. Tests put objects on the canvas or in the world,
 * step some frames and compare the log in Events, which callbacks and Probe fill. The order of
 * entries is part of the result, so moving a phase within the frame breaks these tests.
 */
namespace Pellory.Engine.Tests;

public class StageTests : TestStage
{
    [Fact]
    public void Behaviours_on_hidden_objects_start_before_any_update_but_are_not_updated()
    {
        Stage.Canvas.Attach(new Probe("shown", Events));
        var hidden = new SceneObject { Active = false };
        hidden.Attach(new Probe("hidden", Events));
        Stage.Canvas.Add(hidden);

        Step();

        Assert.Equal(["shown awake", "hidden awake", "shown start", "hidden start", "shown update"], Events);
    }

    [Fact]
    public void Tweens_and_routines_take_whole_frames_and_end_with_their_owner()
    {
        var parent = Stage.World.Add(new SceneObject());
        foreach (var (owner, name) in new[] { (Stage.World.Add(new SceneObject()), "kept"), (parent.Add(new SceneObject()), "doomed") })
        {
            // The position is read when the callback runs, so the text shows that the tween had
            // arrived by then; rounding drops float error.
            owner.MoveTo(new(1, 2), 0.15f).Then(() => Events.Add($"{name} moved to {Vector2.Round(owner.Position)}"));
            // The probe gets a list of its own, so its life-cycle entries stay out of Events.
            owner.Attach(new Probe(name, [])).StartRoutine(After(0.15f, $"{name} waited"));
        }

        // Nine frames make up 0.15 seconds. Destroying the parent after the eighth ends the
        // child's tween and routine one frame before they are due.
        Step(8);
        Assert.Empty(Events);
        parent.Destroy();
        Step();

        Assert.Equal(["kept waited", $"kept moved to {new Vector2(1, 2)}"], Events);
    }

    [Fact]
    public void A_newer_tween_displaces_only_the_one_on_its_property()
    {
        var card = Stage.World.Add(new SceneObject());
        card.MoveTo(new(5, 0), 0.1f).Then(() => Events.Add("first move"));
        card.FadeTo(0.5f, 0.1f).Then(() => Events.Add("fade"));
        // Takes over the position from the first move, whose callback is then dropped; the fade
        // works on another property and finishes.
        card.MoveTo(new(0, 3), 0.2f).Then(() => Events.Add("second move"));

        Step(20);

        Assert.Equal(["fade", "second move"], Events);
        AssertNear(new(0, 3), card.Position);
    }

    [Fact]
    public void A_punch_returns_to_its_scale_and_a_turn_takes_the_short_way()
    {
        var card = Stage.World.Add(new SceneObject { Rotation = new(0, 0, 350) });
        card.PunchScale(new(0.1f), 1, vibrato: 3, elasticity: 1);
        // From 350 to 10 the short way is 20 degrees up, so halfway, after 30 of 60 frames, the
        // angle is 360, read as 0.
        card.RotateTo(new(0, 0, 10), 1, Ease.Linear);

        Step(10);
        Assert.Equal(1.1f, card.Scale.X, 0.001f);
        Step(20);
        Assert.Equal(0, card.Rotation.Z, 0.01f);
        Step(30);
        AssertNear(Vector2.One, card.Scale);
    }

    [Fact]
    public void A_step_that_throws_spoils_only_its_own_frame()
    {
        var owner = Stage.World.Add(new SceneObject());
        // Both tweens are shorter than a frame. The second step must not throw again, and the
        // other callback must have run exactly once by then.
        owner.FadeTo(0.5f, 0.01f).Then(() => throw new InvalidOperationException());
        owner.ScaleTo(Vector2.Zero, 0.01f).Then(() => Events.Add("scaled"));

        Assert.Throws<InvalidOperationException>(() => Step());
        Step();

        Assert.Equal(["scaled"], Events);
    }

    [Fact]
    public void A_stall_counts_as_one_long_frame()
    {
        Stage.RunFrame(30);

        Assert.Equal(FrameClock.LongestFrame, Stage.Clock.Time);
    }

    [Fact]
    public void The_generator_repeats_for_a_seed_and_excludes_its_upper_bound()
    {
        static int[] Draws(int seed)
        {
            var random = new RandomGenerator(seed);
            return [.. Enumerable.Range(0, 200).Select(_ => random.Range(3, 7))];
        }

        Assert.Equal(Draws(5), Draws(5));
        Assert.NotEqual(Draws(5), Draws(6));
        Assert.Equal([3, 4, 5, 6], Draws(5).Distinct().Order());
    }

    IEnumerable<Wait> After(float seconds, string text)
    {
        yield return Wait.Seconds(seconds);
        Events.Add(text);
    }

    sealed class Probe(string name, List<string> events) : Behaviour, IEveryFrame
    {
        public void Update() => events.Add($"{name} update");

        protected override void Awake() => events.Add($"{name} awake");

        protected override void Start() => events.Add($"{name} start");
    }
}
