namespace Lumette.Game.DressUp;

/// <summary>What an item is worth in a match.</summary>
public static class ItemScore
{
    private const float PointsPerStyle = 20;

    /// <summary>Its fit for each of the task's styles, weighted by how much its type counts in the topic.</summary>
    public static float Of(VyFashionItem item, VyTask task, Factor topic)
    {
        var score = 0f;
        foreach (var required in task.require_styles)
        {
            foreach (var style in item.styles.Where(style => style.id == required.id))
                score += Numbers.Float(style.score) * PointsPerStyle * Numbers.Float(required.factor);
        }

        foreach (var weight in topic.factor_types.Where(weight => weight.id == item.type_id))
            score *= Numbers.Float(weight.factor);
        return score;
    }
}
