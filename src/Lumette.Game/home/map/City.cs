namespace Lumette.Game.Home;

/// <summary>A city of the map.</summary>
/// <param name="Id">Names its picture.</param>
/// <param name="Place">Where it stands, from the painting's top left corner with y upwards.</param>
public sealed record City(string Id, TextKey Name, TextKey Postcard, Vector2 Place)
{
    /// <summary>The cities that are open, in the order in which the plane calls at them.</summary>
    public static IReadOnlyList<City> Open { get; } =
    [
        new("rosebury", Strings.CityRosebury, Strings.CityRoseburyCard, new(180, -850)),
        new("coral-bay", Strings.CityCoralBay, Strings.CityCoralBayCard, new(590, -800)),
        new("merrydale", Strings.CityMerrydale, Strings.CityMerrydaleCard, new(180, -565)),
        new("starlight", Strings.CityStarlight, Strings.CityStarlightCard, new(590, -480)),
    ];

    public static City Next { get; } = new("frostpeak", Strings.MapSoon, Strings.CityFrostpeakCard, new(230, -310));

    public string IconKey => $"cities/{Id}.png";
}
