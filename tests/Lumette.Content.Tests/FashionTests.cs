/*
 * Checks the fashion tables and the pictures made from them, using a Workshop that is filled with
 * the fashion sources. Tests may edit those sources freely, then call Load to read them into a new
 * Collection. Some tests break a table to see the rule that catches it; others measure the
 * collection as it stands, to guard the balance of the topics and the transparency of a hat.
 */
using Lumette.Content.Fashion;
using Lumette.Content.Fashion.Pictures;
using Lumette.Content.Pipeline;
using SkiaSharp;

namespace Lumette.Content.Tests;

public sealed class FashionTests : IDisposable
{
    private readonly Workshop workshop = Workshop.WithFashion();

    public void Dispose() => workshop.Dispose();

    [Fact]
    public void Ids_stay_when_items_are_added()
    {
        var before = Load().Items.Select(item => (item.Name, item.Id)).ToHashSet();
        Assert.Contains(("dress/ball-gown/rose", "100100"), before);

        // The new item goes to the top of the table and its drawing is named to sort early, so ids
        // that depended on position or file order would shift.
        workshop.Write("figure/dress/aaa.svg", workshop.Sources.Text("figure/dress/slip.svg"));
        workshop.Write("items/dress.yaml", $$"""
            - { number: 900, drawing: aaa, topics: [ball], colourways: { ink: "000000 000000 000000 000000 000000" } }
            {{workshop.Sources.Text("items/dress.yaml")}}
            """);

        // Every earlier pair of name and id must still be there, along with at least one new pair,
        // which proves that the added item was read.
        Assert.ProperSuperset(before, Load().Items.Select(item => (item.Name, item.Id)).ToHashSet());
    }

    /// <summary>
    /// Each case spoils one table by replacing a piece of its text, so the old text must match the
    /// source exactly, spaces and line breaks included. Loading happens inside the assertion, so an
    /// error raised there counts as well.
    /// </summary>
    [Theory]
    [InlineData("items/dress.yaml", "number: 2\n", "number: 1\n", "used twice")]
    [InlineData("items/dress.yaml", "elegant:", "elegnt:", "no style")]
    [InlineData("items/shoes.yaml", "price: 0", "price: 1", "free item")]
    [InlineData("models.yaml", "lens/natural, ", "", "default lens")]
    [InlineData("topics/ball.yaml", "[top, bottom]", "[hair, top, bottom]", "hair first")]
    [InlineData("topics/ball.yaml", "id: 187", "id: 187\npremium: true", "must be open")]
    public void A_broken_rule_names_its_table(string file, string old, string text, string reason)
    {
        workshop.Replace(file, old, text);

        var error = Assert.Throws<ContentException>(() => Rules.Check(Load()));

        Assert.Equal(file, error.File);
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void A_file_may_only_name_pictures_that_exist()
    {
        workshop.Write($"{Keys.Folder}topic_1.json", """{"image":"here.png","thumb_top":"gone.png"}""");
        // An empty file is enough, as only its existence matters. The single error then shows that
        // here.png was accepted and gone.png was not.
        workshop.Write($"{Keys.Folder}here.png", "");

        Assert.Contains("gone.png", Assert.Single(new FashionStep().Verify(workshop.Sources)).Reason);
    }

    [Fact]
    public void Every_topic_offers_good_and_bad_dresses()
    {
        var collection = Load();
        var dresses = collection.Types.Single(type => type.Kind == "dress");

        Assert.All(collection.Topics, topic =>
        {
            // A topic that is offered no dresses fails too, because Max and Min throw on an empty
            // list.
            var fits = Offer.For(collection, topic, dresses).Select(topic.Fit).ToList();
            Assert.True(fits.Max() > 0.8 && fits.Min() < 0.3, $"{topic.Key}: {fits.Min()} to {fits.Max()}");
        });
    }

    [Fact]
    public void A_hat_is_invisibly_solid_where_hair_may_show()
    {
        var collection = Load();
        var hat = collection.Find("test", "head/beanie");
        var frame = collection.FrameOf(hat);

        var job = new ItemPictures(collection).Jobs().First(job => job.Source == hat.Drawing.File);
        using var picture = SKBitmap.Decode(job.Make()[0].Bytes);

        // The three points are the hat itself, the area where hair may show, and a corner of the
        // frame. An alpha of 1 out of 255 can't be seen, yet still differs from the empty corner's
        // 0.
        Assert.Equal([255, 1, 0], new[] { Alpha(361, 295), Alpha(300, 450), Alpha(frame.Left + 2, frame.Top + 2) });

        // Turns figure coordinates into pixels, at four to a unit. The cast applies before the
        // multiplication, so an offset of 10.6 gives pixel 40, not 42.
        int Alpha(float x, float y) => picture.GetPixel((int)(x - frame.Left) * 4, (int)(y - frame.Top) * 4).Alpha;
    }

    private Collection Load() => new(workshop.Sources);
}
