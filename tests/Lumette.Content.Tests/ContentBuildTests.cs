/*
 * Runs the content build on small sources in a temporary Workshop and checks its outputs, its
 * counts and its errors. The first two tests build repeatedly in one workshop, so each step
 * depends on what the earlier builds left behind. The others build once, to check the geometry of
 * a cropped drawing and the wording of errors.
 */
using Lumette.Content.Steps;
using SkiaSharp;

namespace Lumette.Content.Tests;

public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// A text in all nine languages, so that an entry made with it is not refused for a missing
    /// translation.
    /// </summary>
    private const string Text = "{ en: a, zh: a, pt: a, fr: a, es: a, vi: a, ar: a, id: a, th: a }";

    private readonly Workshop workshop = new();

    public void Dispose() => workshop.Dispose();

    [Fact]
    public void Only_what_changed_is_redone_and_stale_files_go()
    {
        workshop.Write("data/a.json", "1");
        workshop.Write("data/b.json", "2");
        Assert.Equal((2, 0, 0), Build());
        Assert.Equal((0, 0, 2), Build());

        workshop.Write("data/a.json", "3");
        Assert.Equal((1, 0, 1), Build());

        // Both outputs must come back without being made anew: a.json returns to contents that
        // were built before, and b.json has lost only its output. Hence two restored, none made
        // and none kept.
        workshop.Write("data/a.json", "1");
        File.Delete(workshop.Built("catalogue/Assets/b.json"));
        Assert.Equal((0, 2, 0), Build());
        Assert.Equal("1", workshop.Catalogue.Text("Assets/a.json"));

        // The stale output must go although no step handles its source any more; only a.json is
        // left to be kept.
        File.Delete(workshop.Source("data/b.json"));
        Assert.Equal((0, 0, 1), Build());
        Assert.Equal(["Assets/a.json"], workshop.Catalogue.Find("", "*"));

        (int, int, int) Build()
        {
            var report = workshop.Build(new DataStep());
            return (report.Made, report.Restored, report.Kept);
        }
    }

    /// <summary>
    /// The failed build may already have replaced the output of a.json with "2". Going back to "1"
    /// must not be taken for no change since the last good build, or the wrong output would stay.
    /// </summary>
    [Fact]
    public void Undoing_the_edits_of_a_failed_build_restores_their_outputs()
    {
        workshop.Write("data/a.json", "1");
        workshop.Build(new DataStep());
        workshop.Write("data/a.json", "2");
        workshop.Write("data/broken.json", "{");
        Assert.NotEmpty(workshop.Build(new DataStep()).Errors);

        workshop.Write("data/a.json", "1");
        File.Delete(workshop.Source("data/broken.json"));
        workshop.Build(new DataStep());

        Assert.Equal("1", workshop.Catalogue.Text("Assets/a.json"));
    }

    [Fact]
    public void A_cropped_drawing_keeps_its_origin()
    {
        workshop.Write("art/room/box.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 400 400" data-crop="true" data-pivot="0 0">
              <rect x="21" y="11" width="18" height="8"/>
            </svg>
            """);

        Assert.Empty(workshop.Build(new ArtStep()).Errors);

        using var picture = SKBitmap.Decode(workshop.Catalogue.Bytes("art/room/box.png"));
        // The rectangle spans 21 to 39 by 11 to 19. With one unit of margin the crop is 20 to 40
        // by 10 to 20, and at two pixels a unit that makes 40 by 20. Pixel (2, 2) is the
        // rectangle's first corner.
        Assert.Equal((40, 20, SKColors.Black), (picture.Width, picture.Height, picture.GetPixel(2, 2)));
        // The pivot is a fraction of the cropped size, measured from the lower left, and may lie
        // outside it: (0 - 20) / 20 = -1 across and (20 - 0) / 10 = 2 up.
        Assert.Contains("\"pivot\":[-1,2]", workshop.Catalogue.Text("art/room/box.png.meta"));
    }

    [Theory]
    [InlineData("art/a.svg", "<svg viewBox='0 0 9 9'><g></svg>", "Line 1")]
    [InlineData("art/a.svg", "<svg xmlns='http://www.w3.org/2000/svg'/>", "viewBox")]
    [InlineData("art/a.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9' data-key='../a.png'/>", "key")]
    [InlineData("data/a.json", "[1,]", "comma")]
    [InlineData("strings/Game/b.yaml", "bye: { en: Bye }", "no text in zh")]
    [InlineData("strings/Game/b.yaml", $"hello: {Text}", "strings/Game/a.yaml")]
    public void A_bad_source_is_named_with_the_reason(string file, string text, string reason)
    {
        // Valid by itself, and needed by the last case, where b.yaml repeats its key: the error is
        // laid to b.yaml and its reason points to a.yaml.
        workshop.Write("strings/Game/a.yaml", $"hello: {Text}");
        workshop.Write(file, text);

        // All three steps run together, so a single error also shows that the sound file and the
        // other steps raise none.
        var error = Assert.Single(workshop.Build(new ArtStep(), new DataStep(), new StringsStep()).Errors);

        Assert.Equal(file, error.File);
        Assert.Contains(reason, error.Reason);
    }
}
