/*
 * Keeps a fixed table of invented games and hands them out by turn number. Poster and Icon build
 * their picture paths from the id on each access, so changing an id means renaming its two
 * pictures.
 */
namespace Lumette.Services.Local;

/// <summary>One of the made-up games that the house adverts are for.</summary>
internal sealed record HouseGame(string Id, string Name, TextKey Slogan, Color Main, Color Line)
{
    /// <summary>
    /// The order here is the order of turns, which At wraps round: turn 5 gives 5 % 4 = 1,
    /// Pearlwish Bay.
    /// </summary>
    private static readonly HouseGame[] All =
    [
        new("bakery", "Sprinkle Street", Texts.BakerySlogan, Color.Hex(0xF870B0), Color.Hex(0xA82C6E)),
        new("lagoon", "Pearlwish Bay", Texts.LagoonSlogan, Color.Hex(0x58A9E6), Color.Hex(0x2F5FA8)),
        new("garden", "Clover Hop Hill", Texts.GardenSlogan, Color.Hex(0x35BF8A), Color.Hex(0x177A5C)),
        new("skies", "Mochi Moonride", Texts.SkiesSlogan, Color.Hex(0x8D69D9), Color.Hex(0x4A2A9C)),
    ];

    public Sprite Poster => Catalogue.Picture($"Assets/Resources_moved/moregame/{Id}-poster.png");

    public Sprite Icon => Catalogue.Picture($"Assets/Resources_moved/moregame/{Id}-icon.png");

    /// <summary>The games take turns.</summary>
    public static HouseGame At(int turn) => All[turn % All.Length];
}
