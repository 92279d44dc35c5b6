/*
 * Furnishes the bathroom in two ways: Loose gives the toys that stand on the floor, and Fit adds
 * working parts to a piece of furniture chosen by its name. Positions inside a piece come from
 * places marked on its drawing, so bath and shower follow whichever drawing is used. The duck and
 * the bath belong together, as the duck's floor layer is the layer of the bath's water surface.
 */
using static Lumette.Game.Room.Toys;
using Drawn = Lumette.Game.Art.Toys.Bathroom;

namespace Lumette.Game.Room;

/// <summary>The bathroom: a duck for the bath, a shower with a sliding door, toiletries and a plant to water.</summary>
internal sealed class BathroomToys : IRoomToys
{
    private const float ToiletrySize = 0.8f;

    public Vector2 GirlAt => new(920, 790);

    /// <summary>
    /// Each call builds new toys, so asking twice gives two sets.
    /// </summary>
    public IEnumerable<IElement> Loose() => [Duck().Standing(850, 800), WateringCan().Standing(1090, 790)];

    public void Fit(Piece piece)
    {
        // A piece with any other name is left as it is. The names must match those of the
        // furniture exactly, or its toys are silently missing.
        switch (piece.Name)
        {
            case "bath":
                Bath(piece);
                break;
            case "shower":
                Shower(piece);
                break;
            case "shelf":
                Fittings.SetPlaces(piece, "leftSlot", "middleSlot", "rightSlot")
                    .Laid(Held("shampoo", Drawn.Shampoo, ToiletrySize), Held("perfume", Drawn.Perfume, ToiletrySize));
                break;
            case "basin":
                piece.Tops[0].Bearing(Held("soap", Drawn.Soap, ToiletrySize), 1074, 530);
                piece.Tops[1].Bearing(Held("toothbrushes", Drawn.ToothbrushCup, ToiletrySize), 1250, 530);
                break;
            case "stool":
                piece.Tops[0].Bearing(Movable(new SimpleObtance(), "folded_towels", Picture(Drawn.FoldedTowels)), 1236, 754);
                break;
            case "plant-stand":
                var fern = Plant("bathroom_fern", Drawn.PlantPot, Drawn.Plant, Drawn.PlantWithered, 0.9f);
                piece.Tops[0].Bearing(fern, 1356, 608);
                break;
        }
    }

    private static void Bath(Piece piece)
    {
        var (water, afloat) = (piece.Place("water"), piece.Place("duck").Min.Y);
        // A thin strip as wide as the water, reaching 0.06 above and below the height at which the
        // duck floats. With that height at 0.5 it spans 0.44 to 0.56.
        var surface = new Rect(water.Min.X, afloat - 0.06f, water.Width, 0.12f);
        piece.Add(
            piece.Layer("front", RoomOrders.Door),
            Surfaces.Catching(RoomTags.WaterSurfaceName, surface, afloat).OnLayer(RoomLayers.Water),
            new Particles(Bubbles, playsWhenShown: true) { Order = RoomOrders.InCabinet }.At(water.Centre.X, water.Max.Y));
    }

    /// <summary>
    /// A bubble grows from nothing to its full size in the first fifth of its life.
    /// </summary>
    private static ParticleStyle Bubbles => new(Drawn.Bubble)
    {
        Rate = 1.2f, Area = new(280, 0), Life = (2, 3.4f), Size = (16, 36), Speed = (22, 44), Direction = (70, 110),
        SizeOverLife = new((0, 0), (0.2f, 1)),
    };

    // The water runs while the door is shut.
    private static void Shower(Piece piece)
    {
        var (shut, open) = (piece.Place("door"), piece.Place("doorOpen"));
        var water = Fittings.Stream(Drawn.ShowerWater1, Drawn.ShowerWater2, piece.Place("spout").Min, piece.Picture.Order + 1);
        // The door moves by the distance between the left edges of its two marked places, so it
        // needs a shift and not a position: marks at 1.2 and 2 give 0.8.
        var door = Fixed(new DoorObstance { doorOpenPos = open.Min.X - shut.Min.X, subObjects = [water] });
        // The piece changes to its open drawing because the door is now a layer of its own. The
        // water lies between them, one order above the picture and one below the door.
        piece.Picture.Sprite = piece.Drawing("open");
        // The region is laid out for the shut door and then shifted, so the shower starts open.
        piece.Add(
            water,
            Surfaces.Region("shower_door", shut, Vector2.Zero, door).At(door.doorOpenPos, 0)
                .Holding(piece.Layer("door", piece.Picture.Order + 2)));
    }

    private static HandObtance Duck()
    {
        var duck = new DuckController();
        var picture = Picture(Drawn.Duck, 0.9f);
        duck.body = picture.Node;
        // The ripple is stored in the controller and added as a child in one step, so both mean
        // the same node. It starts at size 0, behind the duck.
        return Held(new HandObtance { floorLayer = RoomLayers.Water }, DuckController.NodeName, picture).With(duck)
            .Holding(duck.waterWave = Picture(Drawn.Ripple, size: 0, order: -1).At(0, 0.08f).Node);
    }
}
