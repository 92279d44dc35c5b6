/*
 * Furnishes the bedroom: Loose gives the toys that stand or hang on their own, and Fit adds
 * working parts to a piece of furniture chosen by its name. The bed is the most involved, with
 * overlapping regions on separate layers, so that the sleeper, the pillow and the mask each have
 * their own. The curtains have no skeleton, and their clips fade two drawings and a light from one
 * shared value.
 */
using static Lumette.Game.Room.Toys;
using Drawn = Lumette.Game.Art.Toys.Bedroom;

namespace Lumette.Game.Room;

/// <summary>The bedroom: a bed to sleep in, lamps and curtains, a wardrobe, flowers to water and the cat.</summary>
internal sealed class BedroomToys : IRoomToys
{
    public Vector2 GirlAt => new(800, 808);

    public IEnumerable<IElement> Loose() =>
    [
        WallClock().Standing(1100, 228),
        CatLayout.Cat().Standing(876, 809),
        WateringCan().Standing(250, 800),
        Plant("bedroom_flowers", Drawn.Vase, Drawn.Flowers, Drawn.FlowersWithered, 0.85f).Standing(1120, 790),
    ];

    public void Fit(Piece piece)
    {
        // Pieces with other names get no toys, so a renamed piece loses its working parts without
        // an error.
        switch (piece.Name)
        {
            case "bed":
                Bed(piece);
                break;
            case "curtains":
                Drapes(piece);
                break;
            case "wardrobe":
                Fittings.Cupboard(piece);
                break;
            case "nightstand":
                piece.Tops[0].Bearing(TableLamp(), 356, 608);
                break;
        }
    }

    private static void Bed(Piece piece)
    {
        var (blanket, pillows, feet) = (piece.Place("blanket"), piece.Place("pillows"), piece.Place("sleeper").Min);
        // The slot and the floor patch below share the sleeper's order, and the blanket is a
        // separate layer with its own. Change the order in both places together.
        var slot = Fixed(new ObtanceSlot { slotOderNum = RoomOrders.Sleeper });
        var pillow = new Pillow { placeLayer = RoomLayers.Bedding, floorLayer = RoomLayers.Bedding };
        var mask = new BlindFold { placeLayer = RoomLayers.Eyes };
        // Several regions are cut from the same marks. The one for going to bed is 3 higher than
        // the blanket, the one for bedding 0.3 lower, and the bed head starts 0.3 under the
        // pillows' lower edge and ends 0.25 above it.
        piece.Add(
            piece.Layer("blanket", RoomOrders.Blanket),

            // She goes to bed from anywhere above it, too.
            Surfaces.Region("bed_blanket", blanket with { Size = blanket.Size + new Vector2(0, 3) }, feet, slot)
                .Tagged(RoomTags.Blanket).OnLayer(RoomLayers.Bed),
            Surfaces.Patch(new(SpecialFloorTag.Layer, RoomOrders.Sleeper), Rect.Around(feet, new(0.04f)), feet.Y - 1,
                RoomLayers.Mattress),
            Surfaces.Region("Bedding", blanket with { Size = blanket.Size - new Vector2(0, 0.3f) })
                .Tagged(RoomTags.Blanket).OnLayer(RoomLayers.Bedding),
            Surfaces.Region("BedHead", new(pillows.Min - new Vector2(0, 0.3f), new(pillows.Width, 0.55f)))
                .Tagged(RoomTags.Bed).OnLayer(RoomLayers.Bedding));
        // The pillow has the bedding layer both as its place and as its floor, so it belongs on
        // the bed's regions, while the mask's place is on the eyes' layer.
        piece.Tops[0]
            .Bearing(Movable(pillow, "pillow", Picture(Drawn.Pillow, 0.85f)), 712, 690)
            .Bearing(Held(mask, "sleep_mask", Picture(Drawn.SleepMask, 0.95f)), 532, 690);
    }

    private static void Drapes(Piece piece)
    {
        const float secondsToDraw = 0.3f;
        var shut = piece.Layer("closed", piece.Picture.Order + 1);
        var sunlight = new GlowLight(3.6f) { Color = Theme.Gold.Light };
        // How far the cloth is drawn, from 0 for open to 1 for shut. All four clips share it, and
        // it must start in agreement with the Idle_Open state below.
        float drawn = 0;
        var curtains = Fixed(new Curtains
        {
            curtanisStt = CurtanisStt.Idle_Open,
            skeletonAnimation = new(
                Towards(Curtains.idle_open, 0), Towards(Curtains.idle_close, 1),
                Towards(Curtains.open, 0), Towards(Curtains.close, 1)),
        });
        var cloth = piece.Place("cloth");
        piece.Add(
            shut,
            sunlight.At(cloth.Centre.X, cloth.Centre.Y - 0.6f),
            Surfaces.Region("window_curtains", cloth, curtains, curtains.skeletonAnimation));

        // Each clip moves on from wherever the last one left the cloth.
        Clip Towards(string name, float goal) => new Clip(name, 1, loops: true).Track(new((0, goal)), _ =>
        {
            float step = Time.Delta / secondsToDraw;
            // The clamp limits the step and also stops exactly at the goal. At 60 frames a second
            // a step is about 0.056, so a full draw takes 18 frames.
            drawn += Math.Clamp(goal - drawn, -step, step);
            // The shut cloth fades in during the first half and the open one fades out during the
            // second. At 0.25 they stand at 0.5 and 1, at 0.75 at 1 and 0.5, so one of them is
            // always solid and the window never shows through both.
            shut.Alpha = Math.Min(1, 2 * drawn);
            piece.Picture.Alpha = Math.Min(1, 2 - 2 * drawn);
            sunlight.Intensity = 0.55f * (1 - drawn);
        });
    }

    private static LightObstance TableLamp()
    {
        var glow = Fittings.Glow(2).At(0, 0.85f);
        // The same glow is listed for the switch and held by the lamp below, so it is switched
        // with the lamp and moves with it.
        var lamp = new LightObstance { spriteOn = Drawn.TableLampOn, spriteOff = Drawn.TableLampOff, lightObjs = [glow] };
        Switch(lamp, "table_lamp", Picture(Drawn.TableLampOn)).Holding(glow);
        // Set after Switch has put the lamp together, as a collider must be there by now or this
        // line throws.
        lamp.Get<BoxCollider>()!.Size = new(0.9f, 1.3f);
        return lamp;
    }

    private static Clock WallClock()
    {
        var clock = new Clock();
        // Each hand is stored in the clock as it is added, so the fields point at the very nodes
        // on show. They follow the face in the order hour, minute, second.
        return clock.Named("wall_clock").With(new SortingGroup(order: 3)).Holding(
            Picture(Drawn.Clock),
            clock.hourHand = Picture(Drawn.ClockHour).Node,
            clock.minuteHand = Picture(Drawn.ClockMinute).Node,
            clock.secondHand = Picture(Drawn.ClockSecond).Node);
    }
}
