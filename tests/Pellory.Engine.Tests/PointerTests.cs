namespace Pellory.Engine.Tests;

public class PointerTests : TestStage
{
    [Fact]
    public void Quick_clicks_arrive_one_a_frame_and_none_is_lost()
    {
        AddCard("card", order: 0);
        for (var i = 0; i < 40; i++)
            Click(Centre);

        for (var frame = 1; frame <= 45; frame++)
        {
            Step();
            Assert.Equal(Math.Min(frame, 40), Events.Count);
        }
    }

    [Fact]
    public void The_highest_enabled_collider_is_hit_unless_the_interface_covers_it()
    {
        AddCard("high", order: 5);
        AddCard("low", order: 1);
        AddCard("off", order: 9).Get<BoxCollider>()!.Enabled = false;
        Click(Centre);
        Step();

        Stage.Canvas.Add(new SceneObject { CoversWindow = true, BlocksPointer = true });
        Click(Centre);
        Step();

        Assert.Equal(["high tapped"], Events);
    }

    [Theory]
    [InlineData(10, true, false, "card tapped", 0)]
    [InlineData(300, true, false, "card started,card dropped", 3)]
    [InlineData(300, true, true, "card started,card lost", 3)]
    [InlineData(300, false, false, "card refused", 0)]
    public void A_pull_is_a_tap_a_drag_or_nothing(float distance, bool draggable, bool losesPointer, string expected, float endX)
    {
        var card = AddCard("card", order: 0);
        card.Get<DragGesture>()!.Enabled = draggable;
        var grabbed = Centre + new Vector2(30, 30);

        Stage.Input.PointerDown(grabbed);
        Stage.Input.PointerMove(grabbed + new Vector2(distance, 0));
        if (losesPointer)
            Stage.Input.PointerLost();
        else
            Stage.Input.PointerUp(grabbed + new Vector2(distance, 0));
        Step();
        Assert.Single(Events);
        Step();

        Assert.Equal(expected.Split(','), Events);
        AssertNear(new(endX, 0), card.Position);
    }

    [Fact]
    public void A_press_that_follows_a_lost_release_ends_the_old_grip_and_still_counts()
    {
        AddCard("card", order: 0);
        Stage.Input.PointerDown(Centre);
        Stage.Input.PointerMove(Centre + new Vector2(30, 0));
        Click(Centre);

        Step(4);

        Assert.Equal(["card started", "card lost", "card tapped"], Events);
    }

    [Fact]
    public void A_button_shows_its_states_and_clicks_only_when_released_on_itself()
    {
        var button = Stage.Canvas.Add(new Button { Size = new(100) });
        button.StateChanged += state => Events.Add(state.ToString());
        button.Clicked += () => Events.Add("click");

        Stage.Input.PointerMove(Centre);
        Step();
        Click(Centre);
        Step();
        Stage.Input.PointerDown(Centre);
        Stage.Input.PointerUp(Vector2.Zero);
        Step();
        button.Interactable = false;
        Click(Centre);
        Step();

        Assert.Equal(["Hovered", "Pressed", "Hovered", "click", "Pressed", "Hovered", "Normal", "Disabled"], Events);
    }

    /// <summary>The window draws after every frame, so a change made within a frame has been drawn by the next one.</summary>
    [Theory]
    [InlineData("fades in")]
    [InlineData("grows")]
    [InlineData("is switched on")]
    public void A_control_that_appears_under_a_resting_pointer_is_hovered_as_soon_as_it_is_there(string appearance)
    {
        var panel = Stage.Canvas.Add(new SceneObject
        {
            Active = appearance != "is switched on",
            Opacity = appearance == "fades in" ? 0 : 1,
            Scale = appearance == "grows" ? Vector2.Zero : Vector2.One,
        });
        panel.Add(new Button { Size = new(100) }).StateChanged += state => Events.Add(state.ToString());
        Stage.Input.PointerMove(Centre + new Vector2(30, 20));
        StepAndDraw(2);

        // As a panel opens: by a tween, in the course of a frame, after the pointer has been looked at.
        _ = appearance switch
        {
            "fades in" => panel.FadeTo(1, 0.05f),
            "grows" => panel.ScaleTo(Vector2.One, 0.05f),
            _ => panel.FadeTo(1, 0.05f).Then(() => panel.Active = true),
        };
        StepAndDraw(3);
        Assert.True(panel.IsShown);
        StepAndDraw(1);

        Assert.Equal(["Hovered"], Events);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_drag_without_clicking_and_hides_what_is_outside()
    {
        var list = Stage.Canvas.Add(new ScrollView(new(400, 400)) { ContentHeight = 1000 });
        var row = list.Content.Add(new Button { Size = new(400, 100), Position = new(0, 250) });
        row.Clicked += () => Events.Add("click");

        Stage.Input.PointerDown(row.CanvasPosition);
        Stage.Input.PointerMove(row.CanvasPosition - new Vector2(0, 120));
        Step(60);
        Stage.Input.PointerUp(row.CanvasPosition);
        Step(60);
        Assert.Equal(120, list.Offset, 0.5f);

        Stage.Input.Wheel(Centre, -20);
        Step(30);
        Assert.Equal(600, list.Offset);
        Assert.Null(Stage.Input.Pick(row.CanvasPosition));
        Assert.Empty(Events);
    }

    [Theory]
    [InlineData("ab😀", new[] { Key.Backspace }, "abX")]
    [InlineData("abc", new[] { Key.Left, Key.Left, Key.Delete }, "aXc")]
    [InlineData("سلام", new[] { Key.Right }, "سلاXم")]
    [InlineData("a\nb", new[] { Key.Home, Key.Backspace }, "Xab")]
    [InlineData("abcdefgh", new Key[0], "abcde")]
    public void A_text_field_edits_by_whole_letters_up_to_its_limit(string typed, Key[] keys, string expected)
    {
        var field = Stage.Canvas.Add(new TextField(new Label()) { Size = new(100), MaxLength = 5 });

        Click(Centre);
        Stage.Input.Type(typed);
        Array.ForEach(keys, Stage.Input.KeyDown);
        Stage.Input.Type("X");
        Step(2);

        Assert.Equal(expected, field.Label.Text);
    }

    [Theory]
    [InlineData(2, 0, true, "high tapped")]
    [InlineData(3, 10, true, "high tapped")]
    [InlineData(2, 30, true, "high tapped,low tapped")]
    [InlineData(1, 0, true, "high tapped,low tapped")]
    [InlineData(2, 0, false, "high tapped,low tapped")]
    public void The_rest_of_a_double_click_whose_tap_took_its_object_away_is_no_tap(int clicks, float slip, bool tookAway, string expected)
    {
        var high = AddCard("high", order: 5);
        AddCard("low", order: 1);
        var tap = high.Get<TapGesture>()!;
        tap.Tapped += _ => high.Get<BoxCollider>()!.Enabled = false;
        tap.TookOwnerAway = () => tookAway;

        Click(Centre);
        Step();
        Stage.Input.PointerDown(Centre + new Vector2(slip, 0), clicks);
        Stage.Input.PointerUp(Centre + new Vector2(slip, 0));
        Step();

        Assert.Equal(expected.Split(','), Events);
    }

    void StepAndDraw(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
            Draw();
        }
    }

    SpriteRenderer AddCard(string name, int order)
    {
        var card = Stage.World.Add(new SpriteRenderer { SortingOrder = order });
        card.Attach(new BoxCollider { Size = Vector2.One, Renderer = card });
        card.Attach(new TapGesture()).Tapped += _ => Events.Add($"{name} tapped");
        var drag = card.Attach(new DragGesture());
        drag.Started += _ => Events.Add($"{name} started");
        drag.Ended += gesture => Events.Add($"{name} {(gesture.LostPointer ? "lost" : "dropped")}");
        drag.Refused += _ => Events.Add($"{name} refused");
        return card;
    }
}
