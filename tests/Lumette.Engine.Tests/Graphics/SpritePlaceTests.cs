using SkiaSharp;

namespace Lumette.Engine.Tests.Graphics;

/// <summary>
/// A sprite's place, which the window redraws when it changes, is where its picture is not clear, as far as smoothing
/// reaches: however it is drawn, nothing it draws may land outside, or the window would keep a stale pixel there.
/// </summary>
public sealed class SpritePlaceTests : EngineTest
{
    private static readonly Pixel Gold = new(250, 220, 40, 255), Red = new(255, 0, 0, 255);

    public static TheoryData<string> Ways =>
    [
        "at its size", "enlarged", "shrunk to a third", "shrunk to a ninth", "turned", "mirrored", "tinted and faded",
        "inside a mask", "outside a mask", "inside two masks", "of an odd size, drawn to its edges", "read from a file",
        "written again elsewhere",
    ];

    [Theory, MemberData(nameof(Ways))]
    public void Nothing_a_sprite_draws_lands_outside_its_place(string way)
    {
        using var app = Start();
        Stage.Add(new Camera { Background = new Color(0.1f, 0.1f, 0.2f) });
        using var window = new RetainedWindow();
        window.Settle();
        using var without = window.DrawWhole();

        var sprite = new SpriteRenderer(way switch
        {
            "of an odd size, drawn to its edges" => Spotted(37, 23, (x, y) => x < 9 && y >= 15),

            // So much that smoothing reaches further than a pixel of the screen beyond the last pixel of the picture.
            "enlarged" => Spotted(160, 120, (x, y) => x is >= 66 and < 71 && y is >= 60 and < 65, faint: false),
            "read from a file" => new Sprite(Texture.FromEncoded(Spotted(160, 120, InSpot).Texture.EncodePng())!),
            _ => Spotted(160, 120, InSpot),
        }).At(0.4f, 0.3f);
        _ = way switch
        {
            "enlarged" => sprite.Scaled(12),
            "shrunk to a third" => sprite.Scaled(0.33f),
            "shrunk to a ninth" => sprite.Scaled(0.11f),
            "turned" => sprite.Rotated(33),
            "mirrored" => sprite.Mirrored(),
            _ => sprite,
        };
        if (way == "tinted and faded") sprite.Color = new Color(0.5f, 1, 0.8f, 0.6f);
        var masks = way switch
        {
            "inside a mask" => [new SpriteMask(Square(Red, 60)).At(0.2f, 0.3f)],
            "outside a mask" => [new SpriteMask(Square(Red, 20)).At(0.1f, 0.1f)],
            "inside two masks" => [new SpriteMask(Square(Red, 60)).At(0.2f, 0.3f), new SpriteMask(Square(Red, 50)).At(0, 0.1f)],
            _ => Array.Empty<SpriteMask>(),
        };
        sprite.Masking = way.StartsWith("inside") ? Masking.Inside : way.StartsWith("outside") ? Masking.Outside : Masking.None;
        Stage.Add(new SortingGroup().Holding([sprite, .. masks]));
        Reveal(window, sprite);
        if (way == "written again elsewhere")
        {
            sprite.Node.Active = false;
            sprite.Sprite!.Texture.SetPixels(Spotted(160, 120, (x, y) => x > 120 && y < 30).Texture.GetPixels());
            Reveal(window, sprite);
        }

        var parts = Reveal(window, sprite);
        using var with = window.DrawWhole();
        var outside = 0;
        for (var y = 0; y < with.Height; y++)
        {
            for (var x = 0; x < with.Width; x++)
            {
                if (RetainedWindow.Difference(with.GetPixel(x, y), without.GetPixel(x, y)) > 0
                    && !parts.Any(part => part.Contains(x, y))) outside++;
            }
        }

        Assert.NotEmpty(parts);
        Assert.Equal(0, outside);
    }

    [Fact]
    public void A_mostly_clear_picture_is_redrawn_only_where_it_is_not_clear()
    {
        using var app = Start();
        Stage.Add(new Camera());
        var sprite = Stage.Add(new SpriteRenderer(Spotted(160, 120, InSpot, faint: false)));
        using var window = new RetainedWindow();
        window.Settle();

        var part = Assert.Single(Reveal(window, sprite));
        var whole = sprite.Bounds.Size * RetainedWindow.PixelsPerUnit;
        Assert.InRange(part.Width * part.Height, 1, whole.X * whole.Y / 8);
    }

    /// <summary>Hides it and shows it again, once its picture is decoded, and gives the parts then redrawn.</summary>
    private static IReadOnlyList<SKRectI> Reveal(RetainedWindow window, SpriteRenderer sprite)
    {
        sprite.Node.Active = true;
        Frames();
        window.Redraw();
        sprite.Node.Active = false;
        Frames();
        window.Redraw();
        sprite.Node.Active = true;
        Frames();
        return window.Redraw();
    }

    private static bool InSpot(int x, int y) => x is >= 37 and < 71 && y is >= 50 and < 83;

    /// <summary>
    /// A clear picture with a solid spot in it, a soft edge round the spot, and one faint pixel far from it, which
    /// counts as much as the spot.
    /// </summary>
    private static Sprite Spotted(int width, int height, Func<int, int, bool> isInSpot, bool faint = true)
    {
        var texture = new Texture(width, height);
        texture.SetPixels([.. Enumerable.Range(0, width * height).Select(i => (i % width, i / width) switch
        {
            var (x, y) when isInSpot(x, y) => Gold,
            var (x, y) when isInSpot(x - 1, y) || isInSpot(x + 1, y) || isInSpot(x, y - 1) => Gold with { A = 120 },
            (131, 17) when faint && width > 131 => new Pixel(255, 255, 255, 40),
            _ => default,
        })]);
        return new(texture);
    }
}
