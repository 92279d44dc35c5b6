namespace Lumette.Game.WardrobeVoting;

/// <summary>The items drawn for one model of a voting run.</summary>
public sealed class Costumes
{
    public readonly List<VyFashionItem> items = [];

    /// <summary>A random item of each group, for the types that the task dresses and for the model's skin.</summary>
    public static Costumes Draw(VyTask task, IEnumerable<VyTopicRequireType> groups)
    {
        var skin = task.main_model.items.FirstOrDefault()?.type_id;
        var costume = new Costumes();
        costume.items.AddRange(groups
            .Where(group => group.items.Length > 0)
            .Select(group => Chance.Pick(group.items))
            .Where(item => task.filter_types.Contains(item.type_id) || item.type_id == skin));
        return costume;
    }
}
