namespace Pellory.Engine.Tests;

public class DrawingTests : TestStage
{
    [Fact]
    public void The_world_is_drawn_by_sorting_order_and_the_canvas_over_it()
    {
        Sprite low = new Square(), tied = new Square(), high = new Square(), panel = new Square();
        Stage.Canvas.Add(new Image(panel));
        Stage.World.Add(new SpriteRenderer(high) { SortingOrder = 3 });
        Stage.World.Add(new SpriteRenderer(tied) { SortingOrder = -1, TieBreak = 1 });
        Stage.World.Add(new SpriteRenderer(low) { SortingOrder = -1, Position = new(1, 2) });

        var items = Draw();

        Assert.Equal([low, tied, high, panel], items.Select(item => item.Sprite));
        AssertNear(Centre + new Vector2(100, -200), items[0].Centre);
    }

    /// <summary>A list keeps the world's items while nothing in the world changes; an object leaving the world is such a change.</summary>
    [Theory]
    [InlineData("destroyed")]
    [InlineData("moved to the canvas")]
    public void A_kept_list_forgets_an_object_that_has_left_the_world(string how)
    {
        Sprite card = new Square(), table = new Square();
        Stage.World.Add(new SpriteRenderer(table));
        var leaving = Stage.World.Add(new SpriteRenderer(card) { Position = new(1, 0) });
        var kept = new DrawList();
        kept.Build(Stage);

        if (how == "destroyed")
            leaving.Destroy();
        else
            Stage.Canvas.Add(leaving);

        kept.Build(Stage);
        Assert.Equal(Draw(), kept.Items.ToArray());
    }

    [Fact]
    public void Showing_or_hiding_a_part_of_the_interface_leaves_what_a_list_keeps_of_the_world()
    {
        var card = Stage.World.Add(new SpriteRenderer(new Square()));
        var panel = Stage.Canvas.Add(new SceneObject());
        panel.Add(new Image(new Square()));
        Draw();
        var worldChanges = Stage.WorldChanges;

        panel.Active = false;
        Assert.True(Stage.NeedsDrawing);
        Draw();
        panel.Active = true;
        Assert.True(Stage.NeedsDrawing);
        Assert.Equal(worldChanges, Stage.WorldChanges);

        card.Active = false;
        Assert.NotEqual(worldChanges, Stage.WorldChanges);
    }

    [Fact]
    public void Nothing_behind_an_opaque_wallpaper_is_drawn()
    {
        Stage.World.Add(new SpriteRenderer(new Square()));
        var wallpaper = Stage.Canvas.Add(new Image(new Square()) { CoversWindow = true });
        Assert.Single(Draw());

        wallpaper.Opacity = 0.9f;
        Assert.Equal(2, Draw().Length);
    }

    [Fact]
    public void A_closed_screen_is_listed_ahead_while_the_pointer_is_on_its_button_and_none_of_it_is_drawn()
    {
        Sprite panel = new Square(), hiddenFace = new Square();
        var screen = Stage.Canvas.Add(new SceneObject { Active = false, Scale = Vector2.Zero, Opacity = 0 });
        screen.Add(new Image(panel));
        screen.Add(new Label { Text = "Statistics", Size = new(300, 60) });
        screen.Add(new Image(hiddenFace) { Enabled = false });
        Stage.Canvas.Add(new Button { Size = new(100, 100), Opens = screen });
        var list = new DrawList();

        list.Build(Stage);
        Assert.Empty(list.Upcoming.ToArray());

        Stage.Input.PointerMove(Centre);
        Step();
        list.Build(Stage);
        Assert.Equal([(panel, null), (null, "Statistics"), (hiddenFace, null)],
            list.Upcoming.ToArray().Select(item => (item.Sprite, item.Text?.Text)));
        Assert.Equal(new Vector2(100), list.Upcoming[0].Size);
        Assert.Empty(list.Items.ToArray());

        Stage.Input.PointerMove(Centre + new Vector2(300));
        Step();
        list.Build(Stage);
        Assert.Empty(list.Upcoming.ToArray());
    }

    [Fact]
    public void Only_a_visible_change_asks_for_drawing()
    {
        var shown = Stage.Canvas.Add(new Label { Text = "a" });
        var hidden = Stage.Canvas.Add(new SceneObject { Active = false }).Add(new Label());
        Draw();

        (shown.Text, hidden.Text) = ("a", "b");
        Step();
        Assert.False(Stage.NeedsDrawing);

        shown.Text = "b";
        Assert.True(Stage.NeedsDrawing);
    }

    [Fact]
    public void A_reading_layout_is_mirrored_and_its_figures_use_the_readers_digits()
    {
        var screen = Stage.Canvas.Add(new SceneObject { Flow = Flow.Reading });
        screen.Add(new Label { Text = "0:1:5", HasLocalDigits = true, Align = TextAlign.Left, Position = new(-200, 0), Size = new(50) });
        screen.Add(new SceneObject { Flow = Flow.Fixed }).Add(new Image(new Square()) { Position = new(-200, 0) });

        (Stage.RightToLeft, Stage.DigitZero) = (true, '۰');
        var items = Draw();

        Assert.Equal([Centre.X + 200, Centre.X - 200], items.Select(item => item.Centre.X));
        Assert.Equal(("۰:۱:۵", TextAlign.Right), (items[0].Text!.Value.Text, items[0].Text!.Value.Align));
    }

    [Theory]
    [InlineData("66.66667 %", '0', "66.66667 %")]
    [InlineData("66.66667 %", '۰', "٪۶۶٫۶۶۶۶۷")]
    [InlineData("100 %", '۰', "٪۱۰۰")]
    [InlineData("0:1:5", '۰', "۰:۱:۵")]
    [InlineData("-", '۰', "-")]
    public void A_persian_figure_has_its_own_decimal_separator_and_percent_sign_on_the_left(string text, char zero, string shown)
    {
        Stage.Canvas.Add(new Label { Text = text, HasLocalDigits = true, Direction = TextDirection.LeftToRight, Size = new(300, 50) });
        Stage.DigitZero = zero;

        Assert.Equal(shown, Assert.Single(Draw()).Text!.Value.Text);
    }

    [Fact]
    public void Particles_fly_out_and_are_gone_after_their_lifetime()
    {
        var effect = Stage.Canvas.Add(new ParticleEffect(new([new Square(10)]) { Count = 5, Lifetime = new(0.5f, 0.5f) }));
        effect.Play();

        Step(10);
        Assert.Equal(5, Draw().Count(item => item.Centre != Centre));
        Step(21);
        Assert.Empty(Draw());
        Assert.False(effect.IsPlaying);
    }
}
