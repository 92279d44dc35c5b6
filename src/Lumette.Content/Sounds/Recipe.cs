namespace Lumette.Content.Sounds;

/// <summary>One effect or piece of music, as content/sounds/README.md describes it.</summary>
public sealed record Recipe
{
    /// <summary>Seconds to a step.</summary>
    public double Step { get; init; } = 0.06;

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public double Swing { get; init; }

    /// <summary>Steps to a bar of the progression.</summary>
    public int Bar { get; init; }

    public bool Loop { get; init; }

    public float Reverb { get; init; } = 0.2f;

    /// <summary>Decibels above or below the common loudness.</summary>
    public float Level { get; init; }

    public Dictionary<string, string> Chords { get; init; } = [];

    /// <summary>The name of a chord for each bar.</summary>
    public string Progression { get; init; } = "";

    public List<Line> Lines { get; init; } = [];
}

/// <summary>What one instrument plays in a recipe.</summary>
public sealed record Line
{
    public string Play { get; init; } = "";

    public string Notes { get; init; } = "";

    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public int Transpose { get; init; }

    /// <summary>The first bar of the progression in which the line plays, counted from 1.</summary>
    public int From { get; init; } = 1;

    /// <summary>The last such bar. The notes repeat until it is over.</summary>
    public int? To { get; init; }
}
