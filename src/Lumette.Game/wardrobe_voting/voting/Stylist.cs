using Lumette.Game.DressUp;

namespace Lumette.Game.WardrobeVoting;

/// <summary>Makes a look of a costume, which holds one of everything, by leaving some of it off.</summary>
public static class Stylist
{
    /// <summary>An item's first style is its fit for the topic; from this much it plainly belongs there.</summary>
    private const float BelongingFit = 0.68f;

    private const string Bag = "5";
    private const string Necklace = "7";
    private const string Earrings = "25";
    private const string Socks = "26";
    private const string Back = "36";

    /// <summary>Types that compete for the eye. She wears one of each set at most, and only if it belongs.</summary>
    private static readonly string[][] Rivals =
    [
        [ItemTypes.Head, ItemTypes.Glasses],
        [Back, Bag, Socks],
        [Necklace],
        [Earrings],
        [ItemTypes.EyeShadow],
    ];

    public static List<VyFashionItem> Edit(IReadOnlyList<VyFashionItem> costume)
    {
        var dress = Of(ItemTypes.Dress);
        var separates = Of(ItemTypes.Top, ItemTypes.Bottom);
        var wearsDress = dress.Count > 0 && (separates.Count < 2 || separates.Min(Fit) <= Fit(dress[0]));
        var look = costume.Except(wearsDress ? separates : dress).ToList();
        foreach (var rivals in Rivals.Select(types => Of(types)))
        {
            var kept = rivals.FindAll(item => Fit(item) >= BelongingFit) is [_, ..] apt ? Chance.Pick(apt) : null;
            look.RemoveAll(item => item != kept && rivals.Contains(item));
        }

        return look;

        List<VyFashionItem> Of(params string[] types) => [.. costume.Where(item => types.Contains(item.type_id))];
    }

    private static float Fit(VyFashionItem item) => Numbers.Float(item.styles.FirstOrDefault()?.score, 0);
}
