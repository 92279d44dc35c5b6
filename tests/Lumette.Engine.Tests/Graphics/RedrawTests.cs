using Lumette.Engine.Text;
using SkiaSharp;

namespace Lumette.Engine.Tests.Graphics;

/// <summary>
/// The window keeps its last frame and redraws only what changed. Whatever changes, what it then shows must be the
/// frame drawn whole, to within <see cref="Tolerance"/> in every channel of every pixel. Two allowances: a thing that
/// has crept less than an eighth of a pixel since it was last drawn may be shown where it was until it goes further;
/// and while the camera pans, the view may be drawn from up to half a pixel away from it, so that it moves by whole pixels.
/// </summary>
public sealed class RedrawTests : EngineTest
{
    /// <summary>
    /// Levels out of 255. Drawing a part alone may round a soft edge differently, and so may laying what stays still in
    /// front of a pan as one picture; nothing more.
    /// </summary>
    public const int Tolerance = 2;

    private static readonly Pixel Red = new(255, 0, 0, 255), Green = new(0, 255, 0, 255), Blue = new(0, 0, 255, 255);

    public static TheoryData<string> Changes =>
    [
        "a sprite moves", "a sprite is tinted", "a sprite appears", "a tree is hidden", "two sprites change places",
        "a label's text changes", "a label shrinks with its set", "a popup opens over the scene", "a layer is painted under the one above",
        "the ambient light dims", "a glow moves", "a sprite mask moves", "a canvas mask narrows",
        "particles fly", "the camera moves", "a sprite takes another picture",
    ];

    [Theory, MemberData(nameof(Changes))]
    public void What_the_window_shows_after_a_change_is_the_frame_drawn_whole(string change)
    {
        using var app = Start();
        var scene = new Scene();
        using var window = new RetainedWindow();
        window.Settle();
        Assert.Empty(window.Redraw());

        Action act = change switch
        {
            "a sprite moves" => () => scene.Back.Node.Position += new Vector3(0.3f, 0.1f, 0),
            "a sprite is tinted" => () => scene.Back.Color = new Color(0.5f, 0.5f, 0.5f),
            "a sprite appears" => () => Stage.Add(new SpriteRenderer(Square(Blue, 40)).At(-1, 1)),
            "a tree is hidden" => () => scene.Back.Node.Active = false,
            "two sprites change places" => () => (scene.Back.Order, scene.Front.Order) = (1, 0),
            "a label's text changes" => () => scene.Label.Text = "Hello there",
            "a label shrinks with its set" => () => scene.Partner.Text = "A caption far too long for its box",
            "a popup opens over the scene" => () => Stage.Add(new Canvas(order: 5).Holding(
                new Box(Color.Black.WithAlpha(0.5f)).Stretched(), new Box(Color.White, 20).Sized(300, 200))),
            "a layer is painted under the one above" => () => scene.Back.Sprite!.Texture.SetPixels(
                Painted(100, (x, _) => x < 50 ? Blue : Red).Texture.GetPixels()),
            "the ambient light dims" => () => scene.Ambient.Intensity = 0.4f,
            "a glow moves" => () => scene.Glow.Node.Position += new Vector3(1, 0, 0),
            "a sprite mask moves" => () => scene.Mask.Node.Position += new Vector3(0.2f, 0, 0),
            "a canvas mask narrows" => () => scene.Clip.Node.Size = new(30, 60),
            "particles fly" => () => scene.Sparkles.Play(),
            "the camera moves" => () => Camera.Main.Node.Position += new Vector3(0.5f, 0, 0),
            _ => () => scene.Late.Sprite = new Sprite(Texture.FromEncoded(Png(Green))!),
        };
        act();
        Frames();
        var parts = window.Redraw();

        Assert.NotEmpty(parts);
        window.AssertShowsTheWholeFrame();
        Frames(10);
        window.Redraw();
        window.AssertShowsTheWholeFrame();
    }

    [Fact]
    public void A_small_change_redraws_a_small_part_and_a_resize_the_whole()
    {
        using var app = Start();
        var scene = new Scene();
        using var window = new RetainedWindow();
        window.Settle();
        scene.Front.Node.Position += new Vector3(0.05f, 0, 0);
        Frames();

        var part = Assert.Single(window.Redraw());
        Assert.InRange((long)part.Width * part.Height, 1, RetainedWindow.Standard.Width * RetainedWindow.Standard.Height / 20);

        // Letterboxed: the design is as tall as the window, and narrower.
        using var larger = new RetainedWindow(new SKSizeI(500, 800));
        var width = (int)MathF.Round(800f * Screen.Width / Screen.Height);
        Assert.Equal(SKRectI.Create((500 - width) / 2, 0, width, 800), Assert.Single(larger.Redraw()));
    }

    [Fact]
    public void What_creeps_by_less_than_an_eighth_of_a_pixel_is_drawn_again_only_once_it_has_gone_that_far()
    {
        using var app = Start();
        var scene = new Scene();
        using var window = new RetainedWindow();
        window.Settle();

        // About a twentieth of a pixel a frame in this window, as a model who breathes.
        var redrawn = new List<int>();
        for (var frame = 0; frame < 30; frame++)
        {
            scene.Front.Node.Position += new Vector3(0.001f, 0, 0);
            Frames();
            if (window.Redraw().Count == 0) continue;
            redrawn.Add(frame);
            window.AssertShowsTheWholeFrame();
        }

        Assert.Equal(Enumerable.Range(0, 10).Select(i => 3 * i + 2), redrawn);
    }

    [Fact]
    public void What_creeps_inside_a_part_drawn_again_is_measured_from_where_that_part_drew_it()
    {
        using var app = Start();
        Stage.Add(new Camera { Background = new Color(0.1f, 0.1f, 0.2f) });
        var under = Stage.Add(new SpriteRenderer(Square(new(255, 255, 255, 255), 80)));
        var creeper = Stage.Add(new SpriteRenderer(Square(Blue, 20)) { Order = 1 });
        using var window = new RetainedWindow();
        window.Settle();

        // The sprite under it changes every other frame, and its part takes in the one that creeps, which is then
        // drawn where it is: a twentieth of a pixel a frame never adds up to an eighth on its own.
        var redrawn = new List<int>();
        for (var frame = 0; frame < 30; frame++)
        {
            creeper.Node.Position += new Vector3(0.001f, 0, 0);
            if (frame % 2 == 0) under.Color = frame % 4 == 0 ? new Color(1, 0.9f, 0.8f) : Color.White;
            Frames();
            if (window.Redraw().Count == 0) continue;
            redrawn.Add(frame);
            window.AssertShowsTheWholeFrame();
        }

        Assert.Equal(Enumerable.Range(0, 15).Select(i => 2 * i), redrawn);
    }

    [Fact]
    public void What_moves_over_a_backdrop_of_what_stays_still_shows_as_drawn_whole()
    {
        using var app = Start();
        var scene = new Scene();
        var mover = Stage.Add(new SpriteRenderer(Square(Red, 30)) { SortingLayer = SortingLayer.Vfx }.At(0, 1));

        // Drawn first, but out of sight: its moving changes nothing that is seen.
        var away = Stage.Add(new SpriteRenderer(Square(Green)) { Order = -1 }.At(40, 0));
        using var window = new RetainedWindow();
        window.Settle();

        void Move(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                mover.Node.Position += new Vector3(0.04f, -0.03f, 0);
                away.Node.Position += new Vector3(0, 0.05f, 0);
                Frames();
                window.Redraw();
            }
        }

        Move(70);
        Assert.True(app.Renderer.BackdropMarks > 0, "Nothing was kept behind the moving sprite.");
        window.AssertShowsTheWholeFrame();

        // A change behind it, under the sprite on top, gives the backdrop up until things are still again.
        scene.Back.Sprite!.Texture.SetPixels(Painted(100, (_, y) => y < 50 ? Blue : Green).Texture.GetPixels());
        Move(1);
        Assert.Equal(0, app.Renderer.BackdropMarks);
        window.AssertShowsTheWholeFrame();
        Move(70);
        Assert.True(app.Renderer.BackdropMarks > 0);
        window.AssertShowsTheWholeFrame();
    }

    [Fact]
    public void What_a_solid_panel_hides_as_it_grows_over_a_changing_scene_is_not_drawn_and_it_shows_as_drawn_whole()
    {
        using var app = Start();
        _ = new Scene();

        // Under the panel's middle, and changing colour at every frame: any of it that showed would differ.
        var under = new Flicker(new(-30, -30, 30, 30));
        Stage.Add(new Canvas(order: 1).Holding(under.Node.Sized(60, 60)));

        // Rounded, with a soft rim: only what lies inside both is solid.
        const int side = 100;
        var rounded = Painted(side, (x, y) =>
        {
            var (dx, dy) = (Math.Max(0, Math.Abs(x - 49.5f) - 30), Math.Max(0, Math.Abs(y - 49.5f) - 30));
            var reach = 20 - MathF.Sqrt(dx * dx + dy * dy);
            return new(250, (byte)(120 + y), (byte)(2 * x), (byte)Math.Clamp(reach * 60, 0, 255));
        });
        var panel = new Image(new Sprite(rounded.Texture) { Slice = new(24) });
        var veil = new Box(Color.Black.WithAlpha(0.3f));
        Stage.Add(new Canvas(order: 5).Holding(veil.Stretched(), panel.Node.Sized(600, 1000)));
        panel.Node.LocalScale = new(0.1f, 0.1f, 1);
        using var window = new RetainedWindow();
        window.Settle();

        for (var frame = 0; frame < 24; frame++)
        {
            var grown = Math.Min(1.08f, 0.1f + 0.05f * frame);
            panel.Node.LocalScale = new(grown, grown, 1);
            veil.Color = Color.Black.WithAlpha(frame % 2 == 0 ? 0.2f : 0.7f);
            Frames();
            Assert.NotEmpty(window.Redraw());
            window.AssertShowsTheWholeFrame();
        }

        // Grown, it hides all of what is under it, however the veil and that thing change.
        for (var frame = 0; frame < 5; frame++)
        {
            veil.Color = Color.Black.WithAlpha(0.8f - 0.05f * frame);
            Frames();
            var draws = under.Draws;
            Assert.NotEmpty(window.Redraw());
            Assert.Equal(draws, under.Draws);
            window.AssertShowsTheWholeFrame();
        }
    }

    [Fact]
    public void A_part_drawn_after_another_draws_what_reaches_it_by_an_edge_alone()
    {
        using var app = Start();
        Stage.Add(new Camera { Background = new Color(0.1f, 0.1f, 0.2f) });
        var large = Stage.Add(new SpriteRenderer(Square(Red, 80)).At(-2, 2));
        var small = Stage.Add(new SpriteRenderer(Square(Blue, 20)).At(1, -1));

        // Drawn after the small one and touching it, so never kept: it reaches the small one's part by its edge.
        Stage.Add(new SpriteRenderer(Square(Green, 20)) { Order = 1 }.At(1.2f, -1));
        using var window = new RetainedWindow();
        window.Settle();
        for (var frame = 0; frame < 5; frame++)
        {
            large.Node.Position += new Vector3(0.05f, 0, 0);
            small.Node.Position += new Vector3(0, 0.05f, 0);
            Frames();
            Assert.Equal(2, window.Redraw().Count);
            window.AssertShowsTheWholeFrame();
        }
    }

    [Fact]
    public void What_stays_still_in_front_of_what_moves_is_kept_unless_it_touches_it()
    {
        using var app = Start();
        Stage.Add(new Camera { Background = new Color(0.1f, 0.1f, 0.2f) });

        // Drawn first, and moving: a row of still sprites comes after it, the first of them over it.
        var mover = Stage.Add(new SpriteRenderer(Square(Red, 30)) { Order = -1 }.At(-3, 0));
        var row = Enumerable.Range(0, 10)
            .Select(i => Stage.Add(new SpriteRenderer(Square(Green, 60)) { Order = i }.At(-3 + 0.7f * i, 0.2f)))
            .ToList();

        // Under a shaped mask its children are drawn in one layer, so a still one is not kept apart from a moving one.
        var half = Painted(100, (_, _) => new Pixel(255, 255, 255, 128));
        var still = new Image(Square(Blue)).Sized(60, 60);
        var moving = new Image(Square(Red)).Sized(60, 60);
        Stage.Add(new Canvas(order: 1).Holding(new Node().With(new Mask { Shape = half }).Sized(200, 200).At(100, -400)
            .Holding(still.Node.At(-20, 0), moving.Node.At(20, 0))));
        using var window = new RetainedWindow();
        window.Settle();

        for (var i = 0; i < 70; i++)
        {
            mover.Node.Position += new Vector3(-0.003f, -0.001f, 0);
            moving.Node.AnchoredPosition += new Vector2(0, 0.3f);
            Frames();
            window.Redraw();
        }

        // The camera, the row but its first, and the unlit ambient light, which touches nothing.
        Assert.True(app.Renderer.BackdropMarks >= row.Count + 1, $"Only {app.Renderer.BackdropMarks} were kept.");
        window.AssertShowsTheWholeFrame();

        // A kept sprite that changes gives the backdrop up, and the frame still shows as drawn whole.
        row[^1].Color = new Color(0.5f, 0.5f, 0.5f);
        Frames();
        window.Redraw();
        window.AssertShowsTheWholeFrame();
    }

    [Fact]
    public void While_the_camera_pans_the_view_is_drawn_whole_from_within_half_a_pixel_and_exactly_once_it_stops()
    {
        using var app = Start();
        var scene = new Scene();
        var camera = Camera.Main;
        camera.Bounds = Rect.Around(default, new Vector2(2.5f, 1) * camera.View.Size);

        // The room's furniture, along its width; the moving sprite stands in front of some of it.
        var row = Enumerable.Range(0, 12).Select(i => Stage.Add(new SpriteRenderer(
            Painted(80, (x, _) => new((byte)(3 * x), 90, (byte)(20 * i), 255))) { Order = -1 }.At(-8 + 1.4f * i, -1))).ToList();

        // Bars over the room that stay still on screen, faint and overlapping, and over the first of them one that
        // keeps changing: it can be kept only if that one is drawn over its picture. Under the solid one across the
        // bottom nothing need be drawn.
        var faint = Painted(100, (x, y) => new((byte)(2 * x), 40, (byte)(2 * y), (byte)(60 + x)));
        var blinking = new Image(Square(Blue)).Sized(40, 40);
        Stage.Add(new Canvas(order: 2).Holding(
            new Image(faint).Sized(300, 120).At(-150, -90),
            blinking.Node.At(-250, -90),
            new Image(faint).Sized(200, 160).At(-60, -120),
            new Label(new TextStyle(40, Color.White)) { Text = "Bar" }.Node.At(-100, -110),
            new Label(new TextStyle(30, Color.White)) { Text = "Two" }.Node.At(100, -150),
            new Image(faint).Sized(60, 60).At(200, -60),
            new Image(Square(Green)).Sized(Screen.Width + 100, 200).At(0, 100 - Screen.Height / 2)));
        using var window = new RetainedWindow();
        window.Settle();
        var pixelsPerUnit = RetainedWindow.PixelsPerUnit;

        var panned = new List<int>();
        Vector2? last = null;
        for (var frame = 0; frame < 110; frame++)
        {
            // Not a whole number of pixels a frame, while a sprite moves in front of the room and a popup opens.
            camera.Node.Position += new Vector3(0.037f, 0, 0);
            scene.Front.Node.Position += new Vector3(0, 0.01f, 0);
            blinking.Alpha = frame % 2 == 0 ? 1 : 0.5f;
            if (frame == 70) Stage.Add(new Canvas(order: 5).Holding(new Box(Color.Black.WithAlpha(0.5f)).Sized(300, 200)));
            if (frame == 100) row[7].Color = new Color(0.6f, 0.6f, 0.6f);
            Frames();
            window.Redraw();
            if (app.Renderer.PannedFrom is not { } place)
            {
                window.AssertShowsTheWholeFrame();
                continue;
            }

            // Whole pixels from one frame to the next, never more than half a pixel from the camera.
            panned.Add(frame);
            var truly = camera.Node.Position;
            Assert.InRange(Vector2.Distance(place, truly.XY) * pixelsPerUnit, 0, 0.5f);
            if (last is { } before) Assert.Equal(0, Fraction((place.X - before.X) * pixelsPerUnit), 0.01f);
            last = place;
            camera.Node.Position = place.WithZ(truly.Z);
            window.AssertShowsTheWholeFrame();
            camera.Node.Position = truly;
        }

        // Kept once the room has stayed still for a while, and given up when a kept sprite is tinted; the bars in front
        // are kept apart from the blinking one, and laid over the rest as one.
        Assert.Contains(99, panned);
        Assert.InRange(app.Renderer.FrontMarks, 4, int.MaxValue);
        Assert.InRange(app.Renderer.FrontSolidRows, 90, 110);
        Assert.DoesNotContain(100, panned);
        Frames();
        Assert.NotEmpty(window.Redraw());
        Assert.Null(app.Renderer.PannedFrom);
        window.AssertShowsTheWholeFrame();
    }

    [Fact]
    public void While_the_camera_pans_a_sheet_that_follows_it_is_drawn_on_the_very_same_pixels_at_every_frame()
    {
        // Not merely within a hair's breadth: a text drawn the least fraction of a pixel elsewhere is laid out again.
        using var app = Start();
        _ = new Scene();
        var camera = Camera.Main;
        camera.Bounds = Rect.Around(default, new Vector2(2.5f, 1) * camera.View.Size);
        var seen = new Placements();
        Stage.Add(new Canvas().Holding(new Node().At(-120.3f, 40.7f).Holding(seen.Node.At(33.3f, -17.1f))));
        using var window = new RetainedWindow();
        window.Settle();

        var panned = new HashSet<SKMatrix>();
        for (var frame = 0; frame < 100; frame++)
        {
            camera.Node.Position += new Vector3(0.0371f, 0.0013f, 0);
            Frames();
            seen.All.Clear();
            window.Redraw();
            if (app.Renderer.PannedFrom is not null) panned.UnionWith(seen.All);
        }

        Assert.Single(panned);
    }

    private static float Fraction(float pixels) => pixels - MathF.Round(pixels);

    /// <summary>Draws nothing, and writes down where the canvas would have drawn it.</summary>
    private sealed class Placements : Graphic
    {
        public List<SKMatrix> All { get; } = [];

        protected internal override void Draw(Painter painter) => All.Add(painter.Canvas.TotalMatrix);
    }

    /// <summary>A square of another colour at every frame, which counts the times it is drawn where it can be seen.</summary>
    private sealed class Flicker(SKRect extent) : Graphic
    {
        public int Draws { get; private set; }

        protected internal override SKRect? Extent => extent;

        protected internal override void Draw(Painter painter)
        {
            if (!painter.Canvas.QuickReject(extent)) Draws++;
            var shade = (byte)(Time.Frame * 37 % 256);
            painter.Canvas.DrawRect(extent, painter.Solid(new Color(shade / 255f, 1 - shade / 255f, 0.5f)));
        }
    }

    private static byte[] Png(Pixel color)
    {
        using var bitmap = new SKBitmap(20, 20);
        bitmap.Erase(new SKColor(color.R, color.G, color.B, color.A));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Something of each kind that draws, overlapping, under a light.</summary>
    private sealed class Scene
    {
        public Scene()
        {
            Stage.Add(new Camera { Background = new Color(0.1f, 0.1f, 0.2f) });
            Back = Stage.Add(new SpriteRenderer(Painted(100, (x, y) => new((byte)x, (byte)y, 90, 255))).At(-0.5f, 0));
            Front = Stage.Add(new SpriteRenderer(Painted(100, (_, y) => new(0, 200, 0, (byte)(y * 2)))) { Order = 1 }.At(0, 0.3f));
            Late = Stage.Add(new SpriteRenderer().At(1, -3));
            Ambient = Stage.Add(new AmbientLight { Intensity = 0.8f, Dusk = new Color(0.2f, 0.1f, 0.3f) });
            Glow = Stage.Add(new GlowLight(1.5f) { Color = Color.White }.At(-1, 1));
            Mask = new SpriteMask(Square(Red, 60));
            Stage.Add(new SortingGroup().Holding(
                new SpriteRenderer(Square(Blue)) { Masking = Masking.Inside }.At(1, 2), Mask.At(1.3f, 2.2f)));
            Sparkles = new Particles(new(Square(Green, 10)) { Burst = 12, Speed = (50, 90), Life = (2, 3) });
            Label = new Label(new TextStyle(40, Color.White)) { Text = "Hi" };
            // A pair whose boxes keep their sizes, so that only the group tells one that the other has shrunk.
            Caption = new Label(new TextStyle(40, Color.White)) { Text = "Hi" }.Sized(300, 50);
            Partner = new Label(new TextStyle(40, Color.White)) { Text = "Yo" }.Sized(120, 50);
            TextSizeGroup.Of(Caption, Partner);
            Clip = new Mask(radius: 10);
            Stage.Add(new Canvas().Holding(
                Label.Node.At(0, -300),
                Caption.Node.At(200, -450),
                Partner.Node.At(-220, 500),
                Sparkles.Node.At(-100, 200),
                Clip.Node.Sized(80, 80).At(150, -150).Holding(new Image(Square(Red)))));
        }

        public SpriteRenderer Back { get; }
        public SpriteRenderer Front { get; }
        public SpriteRenderer Late { get; }
        public AmbientLight Ambient { get; }
        public GlowLight Glow { get; }
        public SpriteMask Mask { get; }
        public Particles Sparkles { get; }
        public Label Label { get; }
        public Label Caption { get; }
        public Label Partner { get; }
        public Mask Clip { get; }
    }
}
