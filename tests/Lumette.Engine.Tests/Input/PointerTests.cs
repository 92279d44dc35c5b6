/*
 * Plays pointer strokes and ray casts against a started engine and checks which button, list or
 * collider answers. A test puts its objects on the stage, sends a stroke or runs frames, then
 * reads what was recorded. Buttons made by the helper add to one shared counter, so a total of 1
 * also proves that no second button heard the click. Colliders are watched through a component
 * that writes one letter per callback, which turns the order of calls into a string to compare.
 */
namespace Lumette.Engine.Tests.Input;

public sealed class PointerTests : EngineTest
{
    private int clicks;

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("covered", 0)]
    [InlineData("seen through a hole", 1)]
    [InlineData("under a cover that lets input through", 1)]
    [InlineData("masked away", 0)]
    [InlineData("in a locked group", 0)]
    [InlineData("with input off", 0)]
    [InlineData("released elsewhere", 0)]
    public void A_button_is_clicked_only_when_the_pointer_can_reach_it(string situation, int expected)
    {
        using var app = Start();
        var holder = new Node().Holding(Button());
        var canvas = Stage.Add(new Canvas().Holding(holder));
        // Clear for x from 41 to 59 and black elsewhere, so the press in the middle falls in the
        // hole. Without an alpha threshold even the clear part blocks the button below.
        var ring = Painted(100, (x, _) => x is > 40 and < 60 ? Pixel.Clear : Pixel.Black);
        switch (situation)
        {
            case "covered": canvas.Holding(new Image(ring) { IsHitTarget = true }); break;
            case "seen through a hole": canvas.Holding(new Image(ring) { IsHitTarget = true, AlphaHitThreshold = 0.2f }); break;
            case "under a cover that lets input through": canvas.Holding(new Node { BlocksInput = false }.Holding(Button())); break;
            // Moved by 30, the button still lies under the pointer at 0, but the mask spans just
            // 20 to 40 and cuts that spot away.
            case "masked away": holder.With(new Mask()).Sized(20, 20).At(30, 0); break;
            case "in a locked group": holder.Interactable = false; break;
            case "with input off": UiInput.Enabled = false; break;
        }

        Stroke(default, situation == "released elsewhere" ? new(200, 0) : default);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Two_clicks_within_one_frame_are_both_seen()
    {
        using var app = Start();
        Stage.Add(new Canvas().Holding(Button()));
        for (var i = 0; i < 2; i++)
        {
            // No frame runs between the two clicks, so a pointer state read once per frame would
            // miss one.
            app.Input.PointerDown(Screen.Centre);
            app.Input.PointerUp(Screen.Centre);
        }

        Frames(4);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Dragging_a_cell_scrolls_its_list_without_a_click_and_the_list_reuses_its_cells()
    {
        using var app = Start();
        var made = 0;
        var list = new RecyclingGrid<Button>(Axes.Horizontal, new(100, 100), () => { made++; return Button(); },
            (cell, index) => cell.Named($"{index}")).Sized(300, 100);
        Stage.Add(new Canvas().Holding(list));
        list.Reset(1000);

        // Ends 180 to the left of its start, well past a tap, so the cell under it must not count
        // a click.
        Stroke(new(100, 0), new(80, 0), new(0, 0), new(-80, 0));
        var letGoAt = list.Offset.X;
        Frames(240);

        Assert.True(list.Offset.X > letGoAt + 100, "It glides on.");
        // The first cell stands for the first index in sight: an offset of 437 would give "4".
        Assert.Equal($"{(int)(list.Offset.X / 100)}", list.Cells[0].Node.Name);
        // Three cells of 100 fill the width of 300, and a fourth covers the part-cells at the
        // ends; a thousand entries need no more.
        Assert.Equal((0, 4), (clicks, made));

        // Pulls far beyond the start of the list, which must come back to rest at exactly zero.
        Stroke(new(-100, 0), new(0, 0), new(9000, 0));
        Frames(240);
        Assert.Equal(default, list.Offset);
    }

    [Fact]
    public void The_nearest_collider_is_pressed_and_held_to_the_end_unless_an_overlay_takes_the_press()
    {
        using var app = Start();
        Touchable near = new(), far = new();
        Stage.Add(near.With(new BoxCollider(Vector2.One)).AtDepth(-1));
        Stage.Add(far.With(new BoxCollider(Vector2.One)));

        Stroke(default, new(300, 0));
        // One press, at least one hold and one release, although the pointer has left the collider
        // by then.
        Assert.Matches("^ph+r$", near.Heard);
        Assert.Empty(far.Heard);

        near.Heard = "";
        Stage.Add(new Canvas(SortingLayer.Overlay).Holding(Button()));
        Stroke(Vector2.Zero);
        Assert.Equal(("", 1), (near.Heard, clicks));
    }

    [Fact]
    public void A_ray_stops_at_the_first_collider_of_its_layers_and_contacts_are_told_once_each_way()
    {
        using var app = Start();
        var (floor, sensor) = (LayerMask.Bit(3), new Touchable());
        Stage.Add(new BoxCollider(new Vector2(4, 1)).At(0, -1));
        // The sloping edge runs from (-2, -4) to (2, -2), so below x = 0 it is met at y = -3. The
        // box above it is nearer but not on the floor layer.
        Stage.Add(new PolygonCollider(new(-2, -4), new(2, -2), new(2, -4)).OnLayer(floor));
        Stage.Add(sensor.With(new BoxCollider(Vector2.One) { SensesContacts = true }).At(0, 1));

        Assert.Equal(new Vector2(0, -3), Rays.Cast(default, Rays.Down, floor)?.Point);
        // A ray of length 2 ends at y = -2, one unit short of the slope.
        Assert.Null(Rays.Cast(default, Rays.Down, floor, length: 2));

        // The sensor's lower edge goes from 0.5 down to -1 and back, crossing the box's top at
        // -0.5 once each way.
        sensor.MoveYTo(-0.5f, 0.5f).Loop(2, yoyo: true);
        Frames(70);
        Assert.Equal("+-", sensor.Heard);
    }

    private Button Button() => new Button(() => clicks++).Sized(100, 100);

    private sealed class Touchable : Component, ITouchHandler, IContactHandler
    {
        public string Heard { get; set; } = "";

        public void OnPress() => Heard += "p";

        public void OnHold() => Heard += "h";

        public void OnRelease() => Heard += "r";

        public void OnContactEnter(Collider other) => Heard += "+";

        public void OnContactExit(Collider other) => Heard += "-";
    }
}
