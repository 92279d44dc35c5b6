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
    [InlineData(false)]
    // Taken off the stage until the pool let it go, then put back faded out, to fade in a little later.
    [InlineData(true)]
    public void A_picture_that_fades_back_in_is_not_decoded_on_the_frame(bool wasTakenOff)
    {
        using var app = Start(lockstep: false);
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Size.X, (int)Screen.Size.Y));

        // Four pictures drawn at full size fill more than the pool's budget, so what is not drawn goes.
        for (var i = 0; i < 4; i++) Stage.Add(new SpriteRenderer(Square(new((byte)(i * 40), 0, 255, 255), 1500)));
        var model = Stage.Add(new SpriteRenderer(Square(Red, 600)) { Order = 1 });
        DrawFrames(surface, 2);
        var decodes = app.PicturesOnTheFrame.Decodes;

        if (wasTakenOff) model.Node.Active = false;
        else model.Alpha = 0;
        DrawFrames(surface, 150);
        if (wasTakenOff)
        {
            var version = model.Sprite!.Texture.Version;
            model.Alpha = 0;
            model.Node.Active = true;
            for (var frame = 0; frame < 2000 && model.Sprite.Texture.Version == version; frame++)
            {
                DrawFrames(surface, 1);
                Thread.Sleep(5);
            }
        }

        model.Alpha = 1;
        DrawFrames(surface, 1);

        Assert.Equal(decodes, app.PicturesOnTheFrame.Decodes);
        using var shown = SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal(SKColors.Red, shown.GetPixel(shown.Width / 2, shown.Height / 2));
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
