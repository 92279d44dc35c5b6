/*
 * Checks labels both by their properties and by the pixels they draw. Each label is put on a
 * canvas of its own, then its text or size is read back, or the screen is rendered and its ink
 * measured. The style used throughout is white at size 60 with a red outline, which the ink scan
 * relies on, since both colours are strong in the red channel. The longest test compares a label
 * drawn from a prepared picture with a twin that is drawn as text.
 */
using SkiaSharp;

namespace Lumette.Engine.Tests.Text;

public sealed class LabelTests : EngineTest
{
    private static readonly TextStyle Outlined = new(60, Color.White) { Outline = new Color(1, 0, 0) };

    [Fact]
    public void Keys_and_bindings_follow_the_locale_even_in_a_copy_and_a_fixed_text_does_not()
    {
        using var app = Start();
        Directory.CreateDirectory(Path.Combine(CatalogueFolder, "strings"));
        File.WriteAllText(Path.Combine(CatalogueFolder, "strings/en.json"), """{"Game":{"play":"Play","ok":"OK"}}""");
        // French lacks "ok" on purpose: a missing entry must fall back to the English one.
        File.WriteAllText(Path.Combine(CatalogueFolder, "strings/fr.json"), """{"Game":{"play":"Jouer"}}""");
        var play = new TextKey("Game", "play");
        var keyed = Show(new Label(Outlined) { Key = play });
        // Copied before the original gets a fixed text, so the copy still has its key and must
        // follow the locale by itself.
        var copy = Show(keyed.Node.Copy()).Get<Label>()!;
        var bound = Show(new Label(Outlined) { Binding = () => app.Strings.Find(play) + "!" });
        var untranslated = Show(new Label(Outlined) { Key = new("Game", "ok") });

        keyed.Text = "Mia";
        app.Strings.Locale = "fr";
        Assert.Equal(["Mia", "Jouer", "Jouer!", "OK"], [keyed.Text, copy.Text, bound.Text, untranslated.Text]);
    }

    /// <summary>
    /// While a text scales, drawn from its picture, the mean difference over its ink from the text traced at that size
    /// is at most this, in levels out of 255 (resampling softens the edges; a picture one pixel out is off by 26–28).
    /// Below half its size, where it is a few pixels tall and passing fast, a looser bound holds.
    /// </summary>
    private const double ScalingTolerance = 12, SmallScalingTolerance = 32;

    [Theory]
    [InlineData("Victory! 120")]
    [InlineData("انتصار! ١٢٠")]
    public void A_text_of_a_screen_that_opens_growing_scales_as_a_picture_of_itself_and_rests_as_text(string words)
    {
        using var app = Start();
        // The broken position keeps the text off the pixel grid, where a picture placed a fraction
        // out would show.
        Label Twin() => new Label(Outlined) { Text = words }.Sized(560, 110).At(13.3f, -7.6f);
        var (ahead, traced) = (Stage.Add(new Canvas().Holding(Twin())).Node, Stage.Add(new Canvas().Holding(Twin())).Node);
        (ahead.Active, traced.Active) = (false, false);
        // Asks for the picture while the screen is still hidden, as before an opening animation.
        // The frame and the render that follow let it be made before the label is first shown; the
        // twin gets no such call and serves as the measure.
        _ = ahead.PicturesDecoded(growing: true);
        Frames();
        Camera.Main.Render(Screen.Width, Screen.Height);
        (ahead.Active, traced.Active) = (true, true);

        // Renders one twin at a time: the other stays active but fully transparent, so neither is
        // hidden and shown anew between scales.
        Pixel[] Drawn(Node shown, float scale)
        {
            (ahead.Alpha, traced.Alpha) = (shown == ahead ? 1 : 0, shown == traced ? 1 : 0);
            shown.Children[0].LocalScale = new(scale, scale, 1);
            return Camera.Main.Render(Screen.Width, Screen.Height).GetPixels();
        }

        // Once it has rested, a later scale (a resized window) is traced again, sharp.
        var hasRested = false;
        // The first four sizes must come from the picture. At 1 the label rests, and the second
        // 0.6 must then equal the traced text exactly, though the first 0.6 did not.
        foreach (var scale in new[] { 0.25f, 0.6f, 0.93f, 1.09f, 1, 0.6f })
        {
            var (fromPicture, asText) = (Drawn(ahead, scale), Drawn(traced, scale));
            // The corner pixel is bare background. Pixels that have this colour in both renders
            // are left out, or the empty screen would pull the mean towards zero.
            var ground = asText[0];
            var differences = fromPicture.Zip(asText)
                .Where(pair => pair.First != ground || pair.Second != ground)
                .Select(pair => (double)Differ(pair.First, pair.Second)).ToList();
            // Set before the checks, so the render at size 1 must itself already match exactly.
            hasRested |= scale == 1;
            if (hasRested) Assert.All(differences, difference => Assert.Equal(0, difference));
            else
            {
                // Some difference is required: equal pixels would mean that the text had been
                // traced and no picture used.
                Assert.Contains(differences, difference => difference > 0);
                Assert.InRange(differences.Average(), 0, scale < 0.5f ? SmallScalingTolerance : ScalingTolerance);
            }
        }
    }

    /// <summary>
    /// The largest gap in any one channel, so a strong error in one colour is not averaged away by
    /// the others.
    /// </summary>
    private static int Differ(Pixel a, Pixel b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs);

    [Fact]
    public void A_typewriter_keeps_letters_in_their_final_places()
    {
        using var app = Start();
        // The tag has the text's own colour, so it changes no ink. It must not count as characters
        // either: two visible letters are exactly half of the four.
        var label = Show(new Label(Outlined) { Text = "<color=#ffffff>HH</color>HH", VisibleCharacters = 2 });
        var half = Ink();
        label.VisibleCharacters = label.CharacterCount;
        var whole = Ink();

        Assert.Equal(whole.Left, half.Left);
        Assert.InRange(half.Right, Screen.Centre.X - 10, Screen.Centre.X + 10);
        Assert.InRange((whole.Left + whole.Right) / 2f, Screen.Centre.X - 2, Screen.Centre.X + 2);
    }

    [Fact]
    public void Drawing_an_unchanged_label_allocates_nothing()
    {
        using var app = Start();
        // The binding builds a new string whenever it runs, so a count of zero also shows that
        // drawing does not run it again.
        Show(new Label(Outlined) { Binding = () => $"Level {Time.Frame} مرحبا", Alpha = 0.5f });
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;
        // A first draw does the work that is done once, before anything is measured.
        app.Draw(canvas);

        // Work that lands from elsewhere now and then, such as a picture the pool has just decoded, may allocate
        // once; a label that allocates does so at every frame.
        var fewest = long.MaxValue;
        for (var i = 0; i < 5; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Draw(canvas);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
    }

    [Fact]
    public void A_set_of_labels_keeps_the_size_of_the_one_that_had_to_shrink_while_it_is_in_sight()
    {
        using var app = Start();
        Label Caption(string text) => Show(new Label(Outlined) { Text = text }.Sized(300, 80));
        var (short1, short2, longer) = (Caption("Map"), Caption("Daily"), Caption("Remove the adverts"));
        TextSizeGroup.Of(short1, short2, longer);
        float shrunk = longer.FittedSize;
        // Below the style's 60, so the longest caption did have to shrink and the others have
        // something to follow.
        Assert.InRange(shrunk, 10, 50);
        Assert.Equal([shrunk, shrunk], [short1.FittedSize, short2.FittedSize]);

        longer.Node.Active = false;
        Assert.Equal([60f, 60f], [short1.FittedSize, short2.FittedSize]);
        longer.Node.Active = true;
        longer.Text = "No ads";
        Assert.Equal([60f, 60f, 60f], [short1.FittedSize, short2.FittedSize, longer.FittedSize]);
    }

    private static T Show<T>(T element) where T : IElement
    {
        Stage.Add(new Canvas().Holding(element));
        return element;
    }

    /// <summary>
    /// Gives the first and last inked column along the middle row of the screen. It needs a
    /// background low in red and some ink on that row; with none, First throws.
    /// </summary>
    private static (float Left, float Right) Ink()
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        App.Current.Draw(canvas);
        var inked = Enumerable.Range(0, Screen.Width).Where(x => bitmap.GetPixel(x, Screen.Height / 2).Red > 128);
        return (inked.First(), inked.Last());
    }
}
