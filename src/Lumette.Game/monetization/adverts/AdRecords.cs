namespace Lumette.Game.Monetization;

/// <summary>A country's one-day advert revenue, in US dollars, that puts a player among the top earners.</summary>
public sealed record AdLTV
{
    public string country { get; init; } = "";

    public float top10percent { get; init; }

    public float top20percent { get; init; }

    public float top30percent { get; init; }

    public float top40percent { get; init; }

    public float top50percent { get; init; }
}

/// <summary>The revenue thresholds of every country.</summary>
public sealed record TCPAData
{
    public List<AdLTV> adLTVs { get; init; } = [];
}
