/*
 * Turns one wardrobe page and compares, frame by frame, the parts that DrawChanges returns with
 * the pixels that the leaf alters. Each frame is also drawn whole twice, with the leaf and with
 * its alpha at zero, and wherever those two pictures differ the leaf or its shadow lies. The whole
 * draws go to surfaces of their own, so the window only takes the partial ones.
 */
using System.Runtime.InteropServices;
using Lumette.Game.WardrobeVoting;
using Lumette.Testing;
using SkiaSharp;

namespace Lumette.Game.Tests.WardrobeVoting;

public sealed class TurningLeafTests
{
    private static readonly SKImageInfo View = new(Screen.Width, Screen.Height);

    /// <summary>
    /// The window redraws only where the leaf lies as it turns, so every pixel that it or its shadow changes must fall
    /// in what is redrawn, at every frame of the turn.
    /// </summary>
    [Fact]
    public void A_turning_leaf_is_redrawn_where_it_and_its_shadow_lie_and_no_further()
    {
        using var game = Driver.Start(Saves.AfterTutorials).OpenWardrobe();
        var leaf = WardrobeController.instance!.book.leaf;
        using var window = SKSurface.Create(View);
        game.App.DrawChanges(window.Canvas);
        game.Tap("Book/Right");

        var (checkedFrames, partlyRedrawn) = (0, 0);
        for (var frame = 0; frame < 40; frame++)
        {
            var parts = game.Frames(1).App.DrawChanges(window.Canvas);
            using var drawn = Whole(game);
            leaf.Alpha = 0;
            using var without = Whole(game);
            leaf.Alpha = 1;

            ReadOnlySpan<uint> shown = Pixels(drawn), under = Pixels(without);
            // A frame in which the leaf alters nothing proves nothing, so it is not counted.
            if (shown.SequenceEqual(under)) continue;
            checkedFrames++;
            // Overlapping parts are counted twice, which can only make a frame look less partial.
            if (parts.Sum(part => (long)part.Width * part.Height) < View.Width * View.Height) partlyRedrawn++;
            for (var i = 0; i < shown.Length; i++)
            {
                if (shown[i] == under[i]) continue;
                var (x, y) = (i % View.Width, i / View.Width);
                Assert.True(parts.Any(part => part.Contains(x, y)), $"frame {frame}: ({x}, {y}) is not redrawn");
            }
        }

        // Without these bounds the test could pass with nothing compared: 20 frames must show the
        // leaf, and half of them must redraw less than the view.
        Assert.InRange(checkedFrames, 20, 40);
        Assert.InRange(partlyRedrawn, checkedFrames / 2, checkedFrames);
    }

    private static SKBitmap Whole(Driver game)
    {
        using var surface = SKSurface.Create(View);
        game.App.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }

    private static ReadOnlySpan<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
}
