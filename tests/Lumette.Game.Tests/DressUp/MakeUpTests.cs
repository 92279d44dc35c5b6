/*
 * Paints make-up with a simulated pointer and compares the game's own record of the painting with
 * what the screen shows. Every test starts from InCloseUp. Picking up a thumb gives DrawController
 * a currentMask, and strokes of the pen's tip then fill that mask's drawable. Completion sets
 * isDrawFull, and the result is read from the PaintedItem of the type's slot. Pictures come from
 * LookAtModel, which leaves the interface out, so a difference between two of them comes from the
 * model alone.
 */
using Lumette.Game.Core;
using Lumette.Game.DressUp;
using Lumette.Game.Match;

namespace Lumette.Game.Tests.DressUp;

public sealed class MakeUpTests
{
    [Fact]
    public void Each_painted_type_can_be_completed_scores_and_wipes_off()
    {
        using var game = InCloseUp();
        var face = game.Model().boxMakeUp.Bounds;
        var bare = game.LookAtModel();
        // Each type is wiped off before the next is painted. That keeps the bare picture valid as
        // a baseline and makes the model's whole score equal to the score of one item.
        foreach (var typeId in Configs.DrawTypeIds)
        {
            var item = game.Paint(typeId);
            Assert.Same(item, game.Model().GetVyType(typeId)!.PaintedItem);
            Assert.Equal((int)item.score, TopicController.instances!.GetModelScore(game.Model()));
            Assert.True(item.score > 0 && game.Sees($"Tab{typeId}/Tick") && !game.Sees("GuideLine"));
            // More than 200 changed pixels prove that the paint can be seen, while the check after
            // taking it off allows none at all.
            Assert.True(Fitting.Differences(bare, game.Wait(1).LookAtModel(), face) > 200);

            game.Tap("TakeOffButton").Wait(0.5f);
            Assert.Equal(0, Fitting.Differences(bare, game.LookAtModel(), face));
        }

        // Taken off once she has moved on and come back, with no drawing open, her own lips show again.
        game.Paint(ItemTypes.Lips);
        game.OpenTab(ItemTypes.Blush).OpenTab(ItemTypes.Lips).Tap("TakeOffButton").Wait(0.5f);
        Assert.Equal(0, Fitting.Differences(bare, game.LookAtModel(), face));
    }

    [Fact]
    public void A_quick_scribble_over_the_guide_line_completes_each_make_up()
    {
        using var game = InCloseUp();
        foreach (var typeId in Configs.DrawTypeIds)
        {
            game.PickUp(game.OpenTab(typeId).Thumb());
            // The time is noted after the tool has been lifted, so only the sweeps count towards
            // the limit below.
            var (tools, started) = (DrawController.instance!, game.Played);
            var drawing = tools.currentMask!;
            for (var sweep = 0; !drawing.isDrawFull; sweep++)
            {
                // Side to side, working down the shape, at a third of a second a sweep.
                Assert.True(sweep < 8, $"type {typeId} is not complete after {sweep} sweeps");
                // Targets are fractions of the shape's bounds: sweep 0 heads for (0.9, 0.85),
                // sweep 1 for (0.1, 0.71) and sweep 6 for (0.9, 0.01), almost at the far edge.
                var across = new Vector2(sweep % 2 == 0 ? 0.9f : 0.1f, 0.85f - 0.14f * sweep);
                var wanted = drawing.drawable.boxCollider2D.Bounds.At(across);
                // The tip is not where the pointer is, so the pointer moves by the distance the
                // tip still lacks instead of going to the target itself.
                var miss = Camera.Main.WorldToScreen(wanted) - Camera.Main.WorldToScreen(tools.pen.Tip);
                game.MoveTo(Pointer.Position + miss, 0.3f);
            }

            // One sweep takes 0.3 seconds, so the lower limit demands at least two. The eight
            // sweeps allowed take 2.4 seconds and just fit under the upper one.
            Assert.InRange((game.Played - started).TotalSeconds, 0.5, 2.5);
            game.Release().Wait(0.5f);
        }
    }

    [Fact]
    public void A_slow_hand_moving_a_few_pixels_at_a_time_lifts_the_lipstick_and_paints_until_it_completes()
    {
        const float step = 3;
        using var game = InCloseUp();
        var thumb = game.OpenTab(ItemTypes.Lips).Thumb();
        var tools = DrawController.instance!;
        game.Press(thumb.imgDragThumb.OnScreen());
        // The mask stays null until the game takes the drag for a lift. At 3 pixels a frame, the
        // thumb has 30 nudges, or 90 pixels, to get there.
        for (var frame = 0; tools.currentMask is null; frame++)
        {
            Assert.True(frame < 30, "the lipstick was not lifted");
            Nudge(new(0, step));
        }

        var drawing = tools.currentMask;
        for (var (frame, sweep) = (0, 0); !drawing.isDrawFull; frame++)
        {
            Assert.True(frame < 600, $"the lips are {drawing.drawable.pecent:P0} painted after ten seconds");
            Assert.True(Pointer.Held && tools.pen.isDragging, $"the stroke ended at {drawing.drawable.pecent:P0}");
            // The height starts over after seven sweeps while the side keeps alternating. Sweep 7
            // is back at 0.85 but heads for 0.1, where sweep 0 headed for 0.9, so a second pass
            // runs the other way.
            var across = new Vector2(sweep % 2 == 0 ? 0.9f : 0.1f, 0.85f - 0.14f * (sweep % 7));
            var miss = Camera.Main.WorldToScreen(drawing.drawable.boxCollider2D.Bounds.At(across))
                - Camera.Main.WorldToScreen(tools.pen.Tip);
            if (miss.Length() <= step) sweep++;
            // Moves a full step until the rest is shorter, then exactly the rest: 8 pixels go as
            // 3, 3 and 2. The short branch also takes a distance of zero, which Normalize would
            // turn into NaN.
            Nudge(miss.Length() <= step ? miss : Vector2.Normalize(miss) * step);
        }

        // Completed by what was painted, with the lipstick still in hand until she lets go.
        Assert.True(drawing.drawable.pecent > PaintStyle.Of(ItemTypes.Lips).Threshold);
        Assert.True(game.Wait(0.3f).Sees("GuideLine") is false && tools.pen.isDragging);
        game.Release().Wait(0.5f);
        Assert.Same(thumb.item, game.Model().GetVyType(ItemTypes.Lips)!.PaintedItem);

        // Runs a frame after each small move, so the game handles every nudge by itself and cannot
        // merge several into one long stroke.
        void Nudge(Vector2 by)
        {
            game.App.Input.PointerMove(Pointer.Position + by);
            game.Frames(1);
        }
    }

    [Fact]
    public void Paint_shows_under_the_tip_and_nowhere_else()
    {
        using var game = InCloseUp();
        game.PickUp(game.Thumb(item => item.Price > 0));
        var lips = DrawController.instance!.currentMask!.drawable.boxCollider2D.Bounds;
        // The first picture already contains a stroke, so the comparison shows only what the
        // second stroke added.
        var before = game.Stroke(0.35f, -0.6f).LookAtModel();
        var after = game.Stroke(0.35f, 0.3f).LookAtModel();

        var (tip, spot) = (DrawController.instance.pen.Tip, new Vector2(0.012f));
        Assert.True(Fitting.Differences(before, after, Rect.Around(tip, spot)) > 40);
        // These two places lie away from the tip and must match exactly, the first over an area
        // three times as wide and high.
        Assert.Equal(0, Fitting.Differences(before, after, Rect.Around(lips.At(new(0.65f, 0.4f)), spot * 3)));
        Assert.Equal(0, Fitting.Differences(before, after, Rect.Around(lips.At(new(0.4f, 0.66f)), spot)));
    }

    [Fact]
    public void Leaving_completes_a_painting_that_was_begun_but_not_a_tool_that_never_touched()
    {
        using var game = InCloseUp();
        var lipstick = game.Thumb();
        var item = lipstick.item;
        game.PickUp(lipstick).Release().Wait(0.4f);
        Assert.False(game.Model().IsTypeHasMakeUpItem(ItemTypes.Lips));

        // Lifted and taken up again, a tool completes what it had begun and starts a fresh drawing.
        game.PickUp(lipstick).Stroke(0.1f, 0.3f).Release().Wait(0.4f);
        Assert.False(game.Model().IsTypeHasMakeUpItem(ItemTypes.Lips));
        // Kept in a variable because the next pick-up starts a fresh drawing, while the checks
        // after it are about this one.
        var begun = DrawController.instance!.currentMask!;
        Assert.True(begun.IsUnderWay);

        game.PickUp(lipstick).Release().Wait(0.4f);
        Assert.True(begun.isDrawFull);
        Assert.Same(item, game.Model().GetVyType(ItemTypes.Lips)!.PaintedItem);

        game.OpenTab(ItemTypes.Blush);
        Assert.Same(item, game.Model().GetVyType(ItemTypes.Lips)!.PaintedItem);

        // A brush that never touched her is not worn once she moves on.
        game.PickUp(game.Thumb()).Release().Wait(0.4f);
        game.OpenTab(ItemTypes.Lips);
        // Comparing the whole list also proves that the untouched blush brush left nothing behind.
        Assert.Equal([item], game.Model().WornItems.Where(worn => worn.isDraw));
    }

    [Fact]
    public void Unowned_make_up_is_offered_at_the_first_touch_and_declining_takes_it_off_with_what_was_under_it()
    {
        using var game = InCloseUp();
        var face = game.Model().boxMakeUp.Bounds;
        var bare = game.LookAtModel();
        var owned = game.Paint(ItemTypes.Lips);
        var tool = game.Thumb(Fitting.IsForSale);
        Assert.False(game.PickUp(tool).Sees("Offer"));
        game.Stroke(0.1f, 0.3f).Release().Tap("Offer/CloseButton").WaitUntilGone("Offer").Wait(0.5f);
        var lips = game.Model().GetVyType(ItemTypes.Lips)!;
        // Declining clears the slot completely: the lipstick of her own that was painted earlier
        // does not come back from under the refused one.
        Assert.Equal((null, null), (lips.WornItem, lips.PaintedItem));
        Assert.False(game.Sees($"Tab{ItemTypes.Lips}/Tick") || game.Sees("GuideLine"));
        Assert.Equal(0, Fitting.Differences(bare, game.LookAtModel(), face));
        Assert.NotSame(owned, lips.currentItem);

        // A refusal does not use the tool up. Buying after the same short stroke completes the
        // painting without another one.
        game.PickUp(tool).Stroke(0.1f, 0.3f).Release().Tap("BuyButton");
        Assert.Same(tool.item, game.Model().GetVyType(ItemTypes.Lips)!.PaintedItem);
    }

    [Fact]
    public void Painting_with_her_own_tool_of_the_type_withdraws_the_offer_and_what_she_painted_stays()
    {
        using var game = InCloseUp();
        game.OpenTab(ItemTypes.Lips);
        game.PickUp(game.Thumb(Fitting.IsForSale)).Stroke(0.1f, 0.3f).Release().WaitFor("Offer");

        // The offer for the other lipstick is still open while she paints with this one. Painting
        // alone has to close it, and the later change of tab must not undo the result.
        var owned = game.Paint(ItemTypes.Lips);
        game.WaitUntilGone("Offer").OpenTab(ItemTypes.Blush);
        Assert.Same(owned, game.Model().GetVyType(ItemTypes.Lips)!.PaintedItem);
    }

    [Fact]
    public void The_brush_is_clipped_at_the_edge_and_counts_a_pixel_once()
    {
        using var game = InCloseUp();
        game.PickUp(game.OpenTab(ItemTypes.Lips).Thumb());
        var painter = DrawController.instance!.currentMask!.drawable;
        var mask = painter.Get<SpriteMask>()!.Sprite!.Texture;
        // The total covers the mask's full rectangle. The cast comes before the multiplication, so
        // the product is worked out as a long and cannot overflow an int.
        Assert.Equal((long)mask.Width * mask.Height, painter.totalPixel);

        // Stamped about the middle of the mask, then again, then a brush's width outside it.
        var area = painter.boxCollider2D.Bounds;
        var middle = area.At(new(0.5f, 0.5f));
        var whole = Gain(() => painter.PenBrush(middle));
        var radius = painter.Pen_Width;
        // A filled disc covers about 3.14 times the radius squared, and the range leaves room for
        // jagged edges. A radius of 10 allows 280 to 320 pixels.
        Assert.InRange(whole, 2.8 * radius * radius, 3.2 * radius * radius);
        Assert.Equal(0, Gain(() => painter.PenBrush(middle)));
        Assert.Equal(0, Gain(() => painter.MarkPixelToChange(-1, 0, Pixel.Black)));
        // The first column past the right edge. In an array stored row by row, this position would
        // land on the first pixel of the next row if x were not checked.
        Assert.Equal(0, Gain(() => painter.MarkPixelToChange(mask.Width, 0, Pixel.Black)));
        // The stamp is centred on the right edge, so about half of the disc falls on the mask. The
        // extra radius allows for the column through its centre: for radius 10 and 314 pixels, the
        // limit is 167.
        Assert.InRange(Gain(() => painter.PenBrush(new(area.Max.X, middle.Y))), 1, whole / 2 + radius);

        // Rubbing out changes what is painted, not the texture, and counts nothing.
        var shown = mask.GetPixels();
        painter.current = Drawable.Status.Erase;
        Assert.Equal(0, Gain(() => painter.PenBrush(middle)));
        Assert.Equal(shown, mask.GetPixels());
        Assert.Contains(Pixel.Clear, painter.Pixels);

        // Measures one stamp as the growth of colorPixel, so pixels counted by earlier stamps do
        // not matter.
        long Gain(Action stamp)
        {
            var before = painter.colorPixel;
            stamp();
            return painter.colorPixel - before;
        }
    }

    private static Driver InCloseUp() => Fitting.Start().SwitchMode(GameState.MakeUp);
}
