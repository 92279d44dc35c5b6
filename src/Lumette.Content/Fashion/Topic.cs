namespace Lumette.Content.Fashion;

/// <summary>The file topics/KEY.yaml: a theme that matches are played on.</summary>
public sealed record Topic
{
    public string Key { get; init; } = "";
    public int Id { get; init; }

    /// <summary>The stars that open it: a new player has two, and each win adds one.</summary>
    public int Level { get; init; }

    public bool Premium { get; init; }
    public Dictionary<string, double> Styles { get; init; } = [];
    public Dictionary<string, string> Name { get; init; } = [];
    public List<TopicTask> Tasks { get; init; } = [];

    public string Source => $"topics/{Key}.yaml";
    public string Stage => $"stages/{Key}.svg";
    public string Background => $"topics/{Key}/background.jpg";
    public string Card => $"topics/{Key}/card.png";

    public string Cover(int task) => $"topics/{Key}/cover-{task + 1}.png";

    public bool Suits(Item item) => item.Row.Topics.Contains(Key);

    /// <summary>From 0 to 1. An item that belongs here always beats one that does not.</summary>
    public double Fit(Item item)
    {
        var likeness = Math.Min(1, Styles.Sum(style => style.Value * item.Row.Styles.GetValueOrDefault(style.Key)));
        return Math.Round((Suits(item) ? 0.55 : 0.05) + 0.45 * likeness, 2);
    }
}

/// <summary>One of a topic's briefs.</summary>
public sealed class TopicTask
{
    /// <summary>The styles that earn extra points, on top of an item's fit for the topic.</summary>
    public Dictionary<string, double> Styles { get; init; } = [];

    /// <summary>The kinds that get no tab.</summary>
    public List<string> Without { get; init; } = [];

    /// <summary>What the model on the cover wears. The first task's is also on the topic's card.</summary>
    public List<string> Cover { get; init; } = [];

    public Dictionary<string, string> Name { get; init; } = [];
    public Dictionary<string, string> Description { get; init; } = [];
}
