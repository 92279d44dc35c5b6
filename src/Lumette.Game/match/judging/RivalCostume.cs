using Lumette.Game.DressUp;

namespace Lumette.Game.Match;

/// <summary>What the computer's model is to wear, and which slots she is to leave bare.</summary>
public sealed class RivalCostume
{
    private RivalCostume() { }

    public List<VyFashionItem> Items { get; } = [];

    public List<string> unEquipFashionType { get; } = [];

    /// <summary>The player's look again, with each piece swapped for a worse one or left off.</summary>
    public static RivalCostume ToLose(VyFashionModelController player, VyTopic topic)
    {
        var costume = new RivalCostume();
        foreach (var slot in player.vyFashionTypes)
        {
            if (slot.WornItem is { type_id.Length: > 0 } worn)
            {
                costume.Undercut(worn, Offered(topic, worn.type_id), isShown: slot.vyFashionTypeSprite.Enabled);
            }
            else if (slot.vyType.id == ItemTypes.Shoes && Offered(topic, ItemTypes.Shoes) is { Length: > 0 } shoes)
            {
                float lowest = shoes.Min(FitOf);
                costume.Items.Add(Chance.Pick(Array.FindAll(shoes, pair => FitOf(pair) == lowest)));
            }
        }

        if (player.GetSkin() is { } skin) costume.Items.Add(skin);
        return costume;
    }

    /// <summary>A look of her own, drawn from all that the topic offers, which may well beat the player's.</summary>
    /// <param name="wearsDress">Whether she wears a dress rather than a top and a bottom.</param>
    /// <param name="randomFactor">The odds against her wearing each piece that is not clothing.</param>
    public static RivalCostume ToCompete(VyTask task, VyTopic topic, bool wearsDress, float randomFactor)
    {
        var costume = new RivalCostume();
        var offers = Array.FindAll(topic.types, offer => offer.items.Length > 0);
        int blanks = (int)(randomFactor * offers.Length);
        var types = LoadingController.instances.vyTypes;
        var filterTypes = task.filter_types.SelectMany(id => types[id].children_id.Prepend(id)).Distinct();
        foreach (var offer in filterTypes.SelectMany(id => offers.Where(offer => offer.type == id)))
        {
            bool isWorn = offer.type switch
            {
                ItemTypes.Dress => wearsDress,
                ItemTypes.Top or ItemTypes.Bottom => !wearsDress,
                ItemTypes.Shoes => true,
                _ => Chance.Range(-blanks, offers.Length) >= 0,
            };
            if (isWorn) costume.Items.Add(Chance.Pick(offer.items));
            else if (!IsClothing(offer.type)) costume.unEquipFashionType.Add(offer.type);
        }

        return costume;
    }

    private static bool IsClothing(string typeId) =>
        typeId is ItemTypes.Dress or ItemTypes.Top or ItemTypes.Bottom or ItemTypes.Shoes;

    private static VyFashionItem[] Offered(VyTopic topic, string typeId) =>
        Array.Find(topic.types, offer => offer.type == typeId)?.items ?? [];

    // An item's first style says how well it suits the topic.
    private static float FitOf(VyFashionItem item) => item.styles is [var first, ..] ? Numbers.Float(first.score) : 0;

    private void Undercut(VyFashionItem worn, VyFashionItem[] offered, bool isShown)
    {
        var candidates = Array.FindAll(offered, item => FitOf(item) < FitOf(worn));
        if (candidates.Length == 0) candidates = Array.FindAll(offered, item => FitOf(item) == FitOf(worn));
        if (candidates.Length == 0) return;

        var candidate = Chance.Pick(candidates);
        bool isClothing = IsClothing(worn.type_id);
        if (isClothing ? isShown : Chance.Range(0, 2) == 1) Items.Add(candidate);
        else if (!isClothing) unEquipFashionType.Add(candidate.type_id);
    }
}
