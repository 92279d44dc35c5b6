/*
 * Draws small scenes of flat colours and checks single pixels, counts of drawing operations or
 * memory allocated. A test starts the App, puts elements on the stage and reads the result through
 * At, which renders the main camera's view anew on each call, so most tests never step a frame. At
 * takes pixels from the middle of the screen, while world positions are in units of 100 pixels: a
 * sprite at 2 is looked for at 200. Some facts about a picture are known only once it has been
 * drawn, so a few tests call At just for that.
 */
using SkiaSharp;

namespace Lumette.Engine.Tests.Graphics;

public sealed class DrawingTests : EngineTest
{
    private static readonly Pixel Red = new(255, 0, 0, 255), Green = new(0, 255, 0, 255), Ground = Pixel.Black;

    /// <summary>
    /// Each name needs an arm in the test's switch, as one without it falls through to the canvas
    /// scene.
    /// </summary>
    public static TheoryData<string> Reasons => ["layer", "order", "depth", "group", "canvas"];

    [Theory, MemberData(nameof(Reasons))]
    public void What_is_added_first_can_be_in_front_by(string reason)
    {
        using var app = Start();
        SpriteRenderer front = new(Square(Green)), back = new(Square(Red));
        // Each scene sets a stronger rule against a weaker one: the layer wins over orders -5 and
        // 5, order 1 wins over the farther depth 9, and a group's own order of -1 holds back a
        // child of order 99 in another layer.
        IElement[] scene = reason switch
        {
            "layer" => [front.Sorted(SortingLayer.Model, -5), back.Sorted(SortingLayer.Default, 5)],
            "order" => [front.Sorted(SortingLayer.Default, 1).AtDepth(9), back],
            "depth" => [front.AtDepth(-1), back],
            "group" => [front, new SortingGroup(order: -1).Holding(back.Sorted(SortingLayer.Drag, 99))],
            _ => [new Canvas().Holding(new Canvas(order: 1).Holding(new Image(Square(Green))), new Image(Square(Red)))],
        };
        Stage.Add(new Node().Add(scene));

        Assert.Equal(Green, At(0, 0));
    }

    [Theory]
    [InlineData(Masking.Inside, 0, true, false)]
    [InlineData(Masking.Outside, 0, false, true)]
    [InlineData(Masking.Inside, 7, false, false)]
    [InlineData(Masking.Outside, 7, true, true)]
    public void A_sprite_mask_cuts_at_its_cut_off_and_only_within_its_orders(
        Masking masking, int order, bool showsOnTop, bool showsBelow)
    {
        using var app = Start();
        // Alphas of 80 and 20 lie on either side of the mask's cut-off, so only the half with the
        // higher rows counts as mask.
        var solidOnTop = Painted(100, (_, y) => new(0, 0, 0, (byte)(y >= 50 ? 80 : 20)));
        // The sprite at order 0 is within the mask's -1 to 1, and at 7 it is beyond them: Inside
        // then shows nothing and Outside everything. The last mask covers the whole sprite but
        // sits in a group of its own, so it must change nothing outside that group.
        Stage.Add(new Node().Add(
            new SpriteRenderer(Square(Red)) { Masking = masking, Order = order },
            new SpriteMask(solidOnTop) { BackOrder = -1, FrontOrder = 1 },
            new SortingGroup().Holding(new SpriteMask(Square(Red)))));

        Assert.Equal((showsOnTop ? Red : Ground, showsBelow ? Red : Ground), (At(0, 25), At(0, -25)));
    }

    [Fact]
    public void A_canvas_stays_put_on_screen_while_the_camera_moves_and_a_mask_cuts_its_children()
    {
        using var app = Start();
        var camera = Stage.Add(new Camera());
        Stage.Add(new Canvas().Holding(new Mask().Sized(40, 40).At(200, 0).Holding(new Image(Square(Red)))));
        (camera.Size, camera.Node.Position) = (0.85f, new(3, -2, -10));

        // The mask spans 180 to 220 and the image 150 to 250, so 230 is on the image but cut away.
        Assert.Equal((Red, Ground), (At(210, 0), At(230, 0)));
    }

    [Fact]
    public void A_half_turn_about_y_mirrors_and_written_pixels_show_at_once()
    {
        using var app = Start();
        var sprite = Painted(100, (x, _) => x < 50 ? Red : Green);
        Stage.Add(new SpriteRenderer(sprite)).Node.LocalRotation = new(0, 180, 0);
        Assert.Equal((Green, Red), (At(-25, 0), At(25, 0)));

        // This side showed green until now. No frame is stepped in between, so the new pixels must
        // reach the very next render.
        sprite.Texture.SetPixels(Square(Red).Texture.GetPixels());
        Assert.Equal(Red, At(-25, 0));
    }

    [Fact]
    public void Dusk_dims_the_world_but_not_a_lamps_pool_or_the_interface()
    {
        using var app = Start();
        Stage.Add(new Node().Add(
            new SpriteRenderer(Square(Red, 700)),
            new AmbientLight { Intensity = 0.5f },
            new GlowLight(1).At(2, 0),
            new Canvas().Holding(new Image(Square(Red)).At(-200, 0))));

        // Half of 255 is about 128 away from the lamp. The interface's square lies over the dimmed
        // sprite too, yet must keep its full red.
        Assert.InRange(At(0, 0).R, 120, 135);
        Assert.InRange(At(200, 0).R, 245, 255);
        Assert.Equal(Red, At(-200, 0));
    }

    /// <summary>
    /// The last number is the red seen at the left: 255 dimmed to 128 by the ambient light shows
    /// whole through the hole, and halved again to 64 through the faded sheet. The short sheet
    /// still hides that spot, but leaves a strip at the right, so what lies behind must be drawn.
    /// </summary>
    [Theory]
    [InlineData("solid", false, 0)]
    [InlineData("faded", true, 64)]
    [InlineData("holed", true, 128)]
    [InlineData("short", true, 0)]
    public void Only_a_sheet_solid_over_all_the_view_spares_drawing_what_lies_behind_it(
        string sheet, bool drawsBehind, int red)
    {
        using var app = Start();
        var picture = sheet == "holed" ? Painted(100, (x, _) => x < 50 ? default : Green) : Square(Green);
        var cover = new Image(picture).Stretched(right: sheet == "short" ? 1 : 0).Faded(sheet == "faded" ? 0.5f : 1);
        Stage.Add(new Node().Add(new AmbientLight { Intensity = 0.5f }, new Canvas(order: 1).Holding(cover)));
        // Drawn once first, so that the picture is decoded and known to be solid before the
        // operations are counted.
        At(0, 0);
        var alone = Operations();

        Stage.Add(new SpriteRenderer(Square(Red, 900)));
        Assert.Equal(drawsBehind, Operations() > alone);
        Assert.Equal(red, At(-200, 0).R, tolerance: 3);
    }

    [Theory]
    [InlineData(255, 1, 1)]
    [InlineData(255, 0.5f, 0.6f)]
    [InlineData(128, 0.3f, 1)]
    public void A_picture_of_one_colour_is_tinted_faded_and_bounded_as_any_other(byte opacity, float tint, float fade)
    {
        using var app = Start();
        var colour = new Pixel(200, 120, 40, opacity);

        // The same colour but for one corner, far from where it is looked at, so that this one is sampled.
        var sampled = Painted(100, (x, y) => x + y == 0 ? Green : colour);
        foreach (var (picture, x) in new[] { (Square(colour), -200f), (sampled, 200f) })
        {
            // A red square under each picture, so that a wrong opacity shows as a wrong blend.
            Stage.Add(new SpriteRenderer(Square(Red, 60)).At(x / 100, 0));
            Stage.Add(new SpriteRenderer(picture) { Color = new(tint, 1, tint, fade), Order = 1 }.At(x / 100, 0).Scaled(3).ScaledX(1.5f));
        }

        var (one, other) = (At(-200, 0), At(200, 0));
        foreach (var (a, b) in new[] { (one.R, other.R), (one.G, other.G), (one.B, other.B), (one.A, other.A) })
            Assert.InRange(a - b, -RedrawTests.Tolerance, RedrawTests.Tolerance);
        // ScaledX replaces the 3 across, so the picture is 150 by 300 pixels. Its left edge is at
        // -200 - 75 = -275 and its top at 150, and the probes stand a pixel to either side of
        // these.
        Assert.Equal((Ground, Ground), (At(-276, 0), At(-200, 151)));
        Assert.NotEqual(Ground, At(-274, 0));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.45f, 17)]
    [InlineData(0.2f, -30)]
    [InlineData(2.5f, 8)]
    public void A_mostly_clear_picture_is_drawn_as_before_from_its_ink_alone(float scale, float turn)
    {
        using var app = Start();
        var ink = new Pixel(0, 200, 0, 180);
        Sprite Cutout(Pixel corner) => Painted(200, (x, y) => x is >= 30 and < 70 && y is >= 120 and < 150 ? ink
            : x == 199 && y == 0 ? corner : default);

        // A faint dot in the far corner spreads the ink over all of the picture, which is then drawn whole.
        var sprite = Stage.Add(new SpriteRenderer(Cutout(new(0, 0, 0, 1))) { Order = 1 }.At(0.3f, -0.2f).Scaled(scale));
        sprite.Node.LocalRotation = new(0, 0, turn);
        Stage.Add(new SpriteRenderer(Square(Red, 700)));
        var whole = Camera.Main.Render(Screen.Width, Screen.Height).GetPixels();
        (sprite.Sprite, app.Renderer.Painter.CropsInSoftware) = (Cutout(default), true);
        var inked = Camera.Main.Render(Screen.Width, Screen.Height).GetPixels();

        // Only the ink has any green, so this proves that it was drawn; two renders without it
        // would also match.
        Assert.Contains(inked, pixel => pixel.G > 0);
        var worst = whole.Zip(inked, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs)).Max();
        Assert.InRange(worst, 0, RedrawTests.Tolerance);
    }

    [Fact]
    public void A_snapshot_shows_what_its_camera_saw_when_drawn_again()
    {
        using var app = Start();
        Stage.Add(new SpriteRenderer(Painted(100, (x, _) => x < 50 ? Red : Green)));
        // Not the main camera, as At must go on looking through that one.
        var snapshot = Stage.Add(new Camera(0.5f, isMain: false)).Snapshot(100, 100);

        Stage.Add(new SpriteRenderer(new Sprite(snapshot)).At(2, 0));
        // The snapshot's 100 pixels are shown one unit wide around 200, from 150 to 250, with the
        // colours meeting in the middle.
        Assert.Equal((Red, Green, Ground), (At(175, 0), At(225, 0), At(275, 0)));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        using var app = Start();
        using var surface = SKSurface.Create(new SKImageInfo(75, 133));
        var canvas = surface.Canvas;
        // The scene holds one of each kind of thing that works on every frame: a mask, contacts,
        // particles, layouts and an endless tween, which also gives DrawChanges something to
        // redraw.
        var sprite = new SpriteRenderer(Square(Red)) { Masking = Masking.Outside };
        Stage.Add(new Node().Add(
            new Camera(),
            new SortingGroup().Holding(sprite.With(new BoxCollider(Vector2.One) { SensesContacts = true }), new SpriteMask(Square(Red))),
            new Particles(new(Square(Green)) { Rate = 20, Life = (1, 1) }, playsWhenShown: true),
            new Canvas().Holding(new ScrollView(Axes.Vertical).Sized(99, 99), new StackLayout(Axes.Vertical).Holding(new Image(Square(Red))))));
        sprite.ScaleTo(2, 1).Loop(yoyo: true);

        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 180; frame++)
            {
                app.Step(1 / 60f);
                app.Draw(canvas);
                app.DrawChanges(canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first 180 frames, three seconds, let buffers grow and the particles, which live for
        // one second, reach a steady number. Only the second run has to be free of allocations.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    /// <summary>
    /// Records the drawing instead of painting it, and counts what was recorded. The count is
    /// approximate, so compare two of them and don't expect an exact number.
    /// </summary>
    private static int Operations()
    {
        using var recorder = new SKPictureRecorder();
        App.Current.Draw(recorder.BeginRecording(new SKRect(0, 0, Screen.Width, Screen.Height)));
        using var picture = recorder.EndRecording();
        return picture.ApproximateOperationCount;
    }

    /// <summary>Each picture's pixels, with the solid rectangle about its middle that it is to know once decoded.</summary>
    public static TheoryData<string, int, int, int, int> Shapes => new()
    {
        { "solid", 2, 2, 38, 38 },
        { "ring", 0, 0, 0, 0 },
        { "line", 0, 0, 0, 0 },
        { "dot", 0, 0, 0, 0 },
        { "bar across a clear square", 2, 18, 38, 22 },
    };

    [Theory, MemberData(nameof(Shapes))]
    public void A_picture_knows_the_solid_rectangle_about_its_middle(string shape, int left, int top, int right, int bottom)
    {
        using var app = Start();
        Func<int, int, bool> isSolid = shape switch
        {
            "solid" => (_, _) => true,
            "ring" => (x, y) => Math.Abs(x - 19.5f) > 8 || Math.Abs(y - 19.5f) > 8,
            "line" => (_, y) => y == 20,
            "dot" => (x, y) => x == 20 && y == 20,
            _ => (_, y) => y is >= 16 and < 24,
        };
        // The rest is nearly opaque at 200, which must still not count as solid.
        var sprite = Painted(40, (x, y) => isSolid(x, y) ? Red : new(255, 0, 0, 200));
        Stage.Add(new SpriteRenderer(sprite));
        At(0, 0);

        // The rectangle keeps 2 pixels inside the solid part: rows 16 to 24 of the bar give 18 to
        // 22. The line and the dot are too thin to leave anything, and the ring is not solid at
        // its middle.
        Assert.Equal(new SKRectI(left, top, right, bottom), Normal(sprite.Texture.SolidCore));
    }

    [Fact]
    public void The_solid_rectangle_of_a_rounded_panel_keeps_clear_of_its_corners_and_holds_most_of_it()
    {
        using var app = Start();
        // A rounded square with corners of radius 18. Pixel (97, 50) is 17.5 past the inner square
        // on one side, and 306 is within 324; (97, 97) is so on both, and 612 is not.
        bool IsSolid(int x, int y)
        {
            var (dx, dy) = (Math.Max(0, Math.Abs(x - 49.5f) - 30), Math.Max(0, Math.Abs(y - 49.5f) - 30));
            return dx * dx + dy * dy <= 18 * 18;
        }

        var panel = Painted(100, (x, y) => IsSolid(x, y) ? Green : new(0, 255, 0, 100));
        Stage.Add(new SpriteRenderer(panel));
        At(0, 0);

        var core = panel.Texture.SolidCore;
        Assert.InRange(core.Width * core.Height, 100 * 100 / 2, 100 * 100);
        // Goes 2 pixels beyond the rectangle on each side, so the margin has to be solid as well.
        for (var y = core.Top - 2; y < core.Bottom + 2; y++)
        {
            for (var x = core.Left - 2; x < core.Right + 2; x++) Assert.True(IsSolid(x, y), $"{x}, {y} is not solid");
        }
    }

    /// <summary>
    /// A rectangle without area may have any coordinates, so all such are made equal to the empty
    /// one before comparing.
    /// </summary>
    private static SKRectI Normal(SKRectI rect) => rect.Width > 0 && rect.Height > 0 ? rect : SKRectI.Empty;

    private static Pixel At(int x, int y) =>
        Camera.Main.Render(Screen.Width, Screen.Height).GetPixel(Screen.Width / 2 + x, Screen.Height / 2 + y);
}
