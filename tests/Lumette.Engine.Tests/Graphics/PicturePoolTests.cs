using SkiaSharp;

namespace Lumette.Engine.Tests.Graphics;

/// <summary>
/// The pool lets go of pictures that are not drawn, but a frame must never wait for one to be decoded again when a
/// graphic on the stage that holds it fades back in.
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
    public void A_picture_that_fades_back_in_is_not_decoded_on_the_frame(string how)
    {
        using var app = Start(lockstep: false);
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Size.X, (int)Screen.Size.Y));

        // Four pictures drawn at full size fill more than the pool's budget, so what is not drawn goes.
        for (var i = 0; i < 4; i++) Stage.Add(new SpriteRenderer(Square(new((byte)(i * 40), 0, 255, 255), 1500)));
        var model = new SpriteRenderer(Square(Red, 600)) { Order = 1 };
        var panel = Stage.Add(new Node().Add(model));
        DrawFrames(surface, 2);
        var decodes = app.PicturesOnTheFrame.Decodes;

        Action fadeIn = how switch
        {
            "faded" => Fade(model, 0),
            "in a faded tree" => Fade(panel, 0),
            _ => Fade(model.Node, active: false),
        };
        DrawFrames(surface, 150);
        if (how == "put back faded")
        {
            var version = model.Sprite!.Texture.Version;
            (model.Alpha, model.Node.Active) = (0, true);
            for (var frame = 0; frame < 2000 && model.Sprite.Texture.Version == version; frame++)
            {
                DrawFrames(surface, 1);
                Thread.Sleep(5);
            }

            fadeIn = () => model.Alpha = 1;
        }

        fadeIn();
        DrawFrames(surface, 1);

        Assert.Equal(decodes, app.PicturesOnTheFrame.Decodes);
        using var shown = SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal(SKColors.Red, shown.GetPixel(shown.Width / 2, shown.Height / 2));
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

    private static void DrawFrames(SKSurface surface, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frames();
            App.Current.Draw(surface.Canvas);
        }
    }
}
