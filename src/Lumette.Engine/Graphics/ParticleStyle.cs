namespace Lumette.Engine.Graphics;

/// <summary>The look of a particle effect. Lengths are design pixels; a pair is a range to pick from.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How many come at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second after that, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the box, around the node, in which they start.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);
    public (float Min, float Max) Size { get; init; } = (24, 40);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public float Gravity { get; init; }

    /// <summary>How fast the air takes their speed away.</summary>
    public float Drag { get; init; }

    /// <summary>Turns over a second, as falling paper makes.</summary>
    public float Flutter { get; init; }

    public Curve SizeOverLife { get; init; } = new((0, 0), (0.15f, 1), (1, 0.6f));
    public Curve AlphaOverLife { get; init; } = new((0.6f, 1), (1, 0));
}
