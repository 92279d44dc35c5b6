using SkiaSharp;

namespace Lumette.Engine.Tests.Graphics;

/// <summary>
/// The pool lets go of pictures that are not drawn, but a frame must never decode one itself when a graphic on the
/// stage that holds it comes back: it is kept while the graphic is faded out, or decoded off the frame.
/// </summary>
public sealed class PicturePoolTests : EngineTest
{
    private static readonly Pixel Red = new(255, 0, 0, 255);

    [Theory]
    // Faded out for a long while, with the pool over its budget.
    [InlineData("faded")]
    // The same, with the tree that holds it faded, as a panel that is yet to show.
    [InlineData("in a faded tree")]
    // Taken off the stage until the pool let it go, then put back faded out, to fade in a little later.
    [InlineData("put back faded")]
    // Taken off and put back as it was, with others: the frame waits for them, decoded all at once off it.
    [InlineData("put back")]
    public void A_picture_that_comes_back_is_not_decoded_on_the_frame(string how)
    {
        using var app = Start(lockstep: false);
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Size.X, (int)Screen.Size.Y));

        // Four pictures drawn at full size fill more than the pool's budget, so what is not drawn goes.
        for (var i = 0; i < 4; i++) Stage.Add(new SpriteRenderer(Square(new((byte)(i * 40), 0, 255, 255), 1500)));
        var model = new SpriteRenderer(Square(Red, 600)) { Order = 1 };
        var panel = Stage.Add(new Node().Add(model, new SpriteRenderer(Square(Red, 500)).At(2, 3)));
        DrawFrames(surface, 2);
        var decodes = app.PicturesOnTheFrame.Decodes;

        Action comeBack = how switch
        {
            "faded" => Fade(model, 0),
            "in a faded tree" => Fade(panel, 0),
            _ => Fade(panel, active: false),
        };
        DrawFrames(surface, 150);
        if (how == "put back faded")
        {
            var version = model.Sprite!.Texture.Version;
            (model.Alpha, panel.Active) = (0, true);
            for (var frame = 0; frame < 2000 && model.Sprite.Texture.Version == version; frame++)
            {
                DrawFrames(surface, 1);
                Thread.Sleep(5);
            }

            comeBack = () => model.Alpha = 1;
        }

        comeBack();
        DrawFrames(surface, 1);

        Assert.Equal(decodes, app.PicturesOnTheFrame.Decodes);
        using var shown = SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal(SKColors.Red, shown.GetPixel(shown.Width / 2, shown.Height / 2));
    }

    [Fact]
    public void A_screen_whose_pictures_were_let_go_has_them_decoded_before_it_shows()
    {
        using var app = Start(lockstep: false);
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Size.X, (int)Screen.Size.Y));
        for (var i = 0; i < 4; i++) Stage.Add(new SpriteRenderer(Square(new((byte)(i * 40), 0, 255, 255), 1500)));
        var screen = Stage.Add(new Node().Add(new Node().Add(new SpriteRenderer(Square(Red, 600)) { Order = 1 })));
        DrawFrames(surface, 2);
        screen.Active = false;
        DrawFrames(surface, 150);
        var before = app.PicturesOnTheFrame;

        var decoded = screen.PicturesDecoded();
        Assert.True(SpinWait.SpinUntil(() => decoded.IsCompleted, TimeSpan.FromSeconds(10)));
        screen.Active = true;
        DrawFrames(surface, 1);

        Assert.Equal((before.Decodes, before.Waits), (app.PicturesOnTheFrame.Decodes, app.PicturesOnTheFrame.Waits));
        using var shown = SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal(SKColors.Red, shown.GetPixel(shown.Width / 2, shown.Height / 2));
    }

    [Fact]
    public void A_screen_about_to_show_has_its_pictures_held_where_it_will_be_drawn_until_they_are_ready()
    {
        using var app = Start(lockstep: false);
        using var window = new RetainedWindow();
        var screen = Stage.Add(new Canvas(order: 3).Holding(new Image(Square(Red, 600)).Sized(300, 300))).Node;
        window.Settle();

        // Hidden while the camera went elsewhere, where what it draws fills the pool, until the pool let its picture
        // go: a hidden sheet does not follow the camera.
        screen.Active = false;
        var elsewhere = new Vector2(3 * Camera.Main.View.Size.X, 0);
        Camera.Main.Node.Position = elsewhere.WithZ(Camera.Main.Node.Position.Z);
        for (var i = 0; i < 4; i++)
            Stage.Add(new SpriteRenderer(Square(new((byte)(i * 40), 0, 255, 255), 1500)).At(elsewhere.X, elsewhere.Y));
        for (var frame = 0; frame < 150; frame++)
        {
            Frames();
            window.Redraw();
        }

        var decoded = screen.PicturesDecoded();
        Frames();
        window.Redraw();
        Assert.False(app.Renderer.IsReadyToShow(screen));

        Assert.True(SpinWait.SpinUntil(() => decoded.IsCompleted, TimeSpan.FromSeconds(10)));
        Frames(2);
        window.Redraw();
        Assert.True(app.Renderer.IsReadyToShow(screen));
    }

    [Fact]
    public void What_a_pan_is_about_to_bring_into_sight_is_decoded_off_the_frame_before_it_shows()
    {
        using var app = Start(lockstep: false);
        var camera = Camera.Main;
        var width = camera.View.Size.X;
        camera.Bounds = Rect.Around(default, new Vector2(2.5f, 1) * camera.View.Size);

        // Beside the view, never drawn yet, and brought into it by the pan.
        var beside = Stage.Add(new SpriteRenderer(Square(Red, 200)).At(width, 0));
        using var window = new RetainedWindow();
        window.Settle();
        var before = app.PicturesOnTheFrame;

        for (var frame = 0; frame < 30; frame++)
        {
            camera.Node.Position += new Vector3(width / 30, 0, 0);
            Frames();
            window.Redraw();

            // A frame's time or so for the decoding that the first frame of the pan started.
            if (frame == 0) Thread.Sleep(300);
        }

        Assert.Equal((before.Decodes, before.Waits), (app.PicturesOnTheFrame.Decodes, app.PicturesOnTheFrame.Waits));
        using var shown = window.DrawWhole();
        var x = shown.Width / 2 + (beside.Node.Position.X - camera.Node.Position.X) * RetainedWindow.PixelsPerUnit;
        Assert.Equal(SKColors.Red, shown.GetPixel((int)x, shown.Height / 2));
    }

    [Fact]
    public void A_still_picture_in_sight_stays_while_only_something_else_is_drawn_again()
    {
        using var app = Start(lockstep: false);
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Size.X, (int)Screen.Size.Y));

        // Tall strips on the left, reaching far out of sight, more than the pool's budget together: each is in sight,
        // so it must stay, though only a small sprite far from them is drawn again.
        foreach (var shade in new byte[] { 0, 60, 120, 180 })
        {
            var strip = new Texture(300, 7500);
            strip.SetPixels([.. Enumerable.Repeat(new Pixel(shade, 0, 255, 255), 300 * 7500)]);
            Stage.Add(new SpriteRenderer(new Sprite(strip)) { Order = shade }.At(-2, 0));
        }

        var blinking = Stage.Add(new SpriteRenderer(Square(Red, 20)) { Order = 255 }.At(3, 5));
        for (var frame = 0; frame < 400; frame++)
        {
            blinking.Color = frame % 2 == 0 ? new(1, 1, 1, 0.5f) : Color.White;
            DrawFrames(surface, 1);
        }

        // Their smaller sizes go, as nothing draws them, but not the full sizes that the view shows.
        const long FullSizes = 4 * 4L * 300 * 7500;
        Assert.InRange(app.PicturesHeld.Bytes, FullSizes, FullSizes + 4 * 20 * 20 * 4 / 3);
    }

    [Fact]
    public void A_frame_names_the_pictures_it_decoded_itself_and_forgets_them_on_the_next()
    {
        using var app = Start(lockstep: false);
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Size.X, (int)Screen.Size.Y));
        Stage.Add(new SpriteRenderer(Square(Red, 600)));

        DrawFrames(surface, 1);
        Assert.Equal(["decoded pixels 600x600"], app.PicturesOnThisFrame);

        DrawFrames(surface, 1);
        Assert.Empty(app.PicturesOnThisFrame);
    }

    private static Action Fade(SpriteRenderer sprite, float alpha)
    {
        sprite.Alpha = alpha;
        return () => sprite.Alpha = 1;
    }

    private static Action Fade(Node node, float alpha = 1, bool active = true)
    {
        (node.Alpha, node.Active) = (alpha, active);
        return () => (node.Alpha, node.Active) = (1, true);
    }

    /// <summary>As the window draws: only what changed, over what it showed.</summary>
    private static void DrawFrames(SKSurface surface, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frames();
            App.Current.DrawChanges(surface.Canvas);
        }
    }
}
