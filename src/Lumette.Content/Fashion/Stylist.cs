/*
 * Picks random items for sale that suit a topic and matches their colours. Dress chooses clothes
 * and basics first, then fits the accessories to the colour of the dress or top. One Random serves
 * all the picks, so a look depends on the calls made before it as well as on the seed.
 */
using SkiaSharp;

namespace Lumette.Content.Fashion;

/// <summary>Puts together looks that suit a topic. The same seed gives the same look.</summary>
public sealed class Stylist(Collection collection, int seed)
{
    private static readonly string[] Always = ["skin", "hair", "shoes", "lens", "lips"];
    private static readonly string[] Matching = ["necklace", "earrings", "head", "bag", "eyeshadow", "blush"];

    private readonly Random random = new(seed);

    public Look Dress(Topic topic)
    {
        // Without a suitable top it is a dress; otherwise Next(3) gives 0, 1 or 2, and only 0
        // means separates.
        string[] clothes = Choices(topic, "top").Count == 0 || random.Next(3) > 0 ? ["dress"] : ["bottom", "top"];
        var look = collection.Undressed.With(clothes.Concat(Always).SelectMany(kind => Pick(topic, kind)));
        var colour = look.Items.First(item => item.Type.Kind is "dress" or "top").MainColour;
        // Pick settles the drawing, and its colourway then gives way to the one nearest the main
        // colour. A kind with no choices adds nothing.
        return look.With(
            from kind in Matching
            from drawn in Pick(topic, kind)
            select Choices(topic, kind).Where(item => item.Row == drawn.Row).MinBy(item => Distance(item, colour)));
    }

    /// <summary>
    /// Sums the channel differences: (250, 200, 200) and (240, 210, 200) are 20 apart.
    /// </summary>
    private static int Distance(Item item, SKColor colour) =>
        Math.Abs(item.MainColour.Red - colour.Red)
        + Math.Abs(item.MainColour.Green - colour.Green)
        + Math.Abs(item.MainColour.Blue - colour.Blue);

    private List<Item> Choices(Topic topic, string kind) =>
        [.. collection.ForSale.Where(item => item.Type.Kind == kind && topic.Suits(item))];

    private Item[] Pick(Topic topic, string kind) =>
        Choices(topic, kind) is [_, ..] choices ? [choices[random.Next(choices.Count)]] : [];
}
