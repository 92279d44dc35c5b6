/*
 * Lays out the kitchen's toys, either loose on the floor or on a piece of furniture as that piece
 * is fitted. Fit picks by the piece's name and hands toys from the small builders below to its
 * tops, shelves or set places. Toys and the places made for them are paired by layer: bread
 * carries the toaster's layer, the pan the hob's and the chicken the pan's. A new pairing
 * therefore needs the same layer on both sides.
 */
using static Lumette.Game.Room.Toys;
using Drawn = Lumette.Game.Art.Toys.Kitchen;

namespace Lumette.Game.Room;

/// <summary>The kitchen: food to cut, toast, roast and eat, a tap, a fridge, a bin and a radio.</summary>
internal sealed class KitchenToys : IRoomToys
{
    private const float FoodSize = 0.72f;
    private const float PieceSize = 0.62f;
    private const int Slices = 3;

    public Vector2 GirlAt => new(674, 805);

    public IEnumerable<IElement> Loose() => [Bin().Standing(275, 800)];

    /// <summary>
    /// A piece with any other name gets nothing here. The cases index straight into the tops and
    /// places of the plan, so the sink's plan must have two surfaces and the stove's a "hob" point.
    /// </summary>
    public void Fit(Piece piece)
    {
        switch (piece.Name)
        {
            case "stove":
                piece.Add(Hob(piece.Place("hob").Min));
                break;
            case "sink":
                Fittings.Tap(piece);
                piece.Tops[0].Bearing(Pan(), 586, 520);
                piece.Tops[1].Bearing(Sliceable("loaf", Drawn.Loaf, Bread), 885, 520).Bearing(Toaster(), 965, 518);
                break;
            case "fridge":
                // The upper shelf comes first, then the lower. Bearing takes pixels of the room's
                // drawings and turns them into the shelf's own space.
                var shelves = Fittings.Cupboard(piece);
                shelves[0].Bearing(Splittable("orange", Drawn.Orange, Drawn.OrangeHalf), 135, 558)
                    .Bearing(Food("doughnut", Drawn.Doughnut), 205, 558);
                shelves[1].Bearing(Sliceable("watermelon", Drawn.Watermelon, name => Food(name, Drawn.WatermelonSlice)), 170, 652);
                break;
            case "table":
                // Unlike the points given to Bearing, these places are in the table's own space.
                // Laid fills them in order, so the cake takes the first, the apple the second, and
                // two stay free.
                piece.Tops[0]
                    .With(Surfaces.Places(RoomOrders.Standing, new(-0.1f, 1.64f), new(0.78f, 1.54f), new(-0.8f, 1.52f), new(0.3f, 1.44f)))
                    .Laid(
                        Sliceable("cake", Drawn.Cake, name => Food(name, Drawn.CakeSlice)),
                        Splittable("apple", Drawn.Apple, Drawn.AppleHalf));
                break;
            case "shelf":
                piece.Tops[0].Bearing(Radio(), 966, 352);
                break;
        }
    }

    /// <summary>
    /// Held adds the hand and the bin to the mouth set here, so food can go to all three.
    /// </summary>
    private static HandObtance Food(string name, Sprite sprite) =>
        Held(new HandObtance { placeLayer = RoomLayers.Mouth }, name, Picture(sprite, PieceSize)).Tagged(RoomTags.Edible);

    /// <summary>
    /// The toaster's layer is added to the surfaces that Held has already set; a plain assignment
    /// would stop bread from resting on floor, tables and shelves.
    /// </summary>
    private static HandObtance Bread(string name)
    {
        var slice = Food(name, Drawn.Bread).With(new BreadCutObstance(Drawn.Toast));
        slice.floorLayer |= RoomLayers.Toaster;
        return slice;
    }

    /// <summary>
    /// The slices are made at once and wait hidden inside the whole, named for example
    /// "loaf_slice_1" to "loaf_slice_3". They are edible, while the whole gets neither the mouth
    /// layer nor the edible tag.
    /// </summary>
    private static HandObtance Sliceable(string name, Sprite whole, Func<string, HandObtance> slice)
    {
        var slicer = new SliceObstance
        {
            sliceObjs = [.. Enumerable.Range(1, Slices).Select(number => slice($"{name}_slice_{number}").Hidden())],
            blowUpParticle = Puff(),
        };
        return Held(name, whole, FoodSize).With(slicer).Holding([slicer.blowUpParticle, .. slicer.sliceObjs]);
    }

    /// <summary>
    /// Here the whole can be eaten as well as its halves. The splitter shares the very picture that
    /// the toy is held by, and the halves wait hidden to the left and right of its middle.
    /// </summary>
    private static HandObtance Splittable(string name, Sprite whole, Sprite half)
    {
        var splitter = new SplitObstance
        {
            whole = Picture(whole, FoodSize),
            splitObjs = [Food($"{name}_left", half).At(-0.28f, 0.1f).Hidden(), Food($"{name}_right", half).At(0.28f, 0.1f).Hidden()],
        };
        return Held(new HandObtance { placeLayer = RoomLayers.Mouth }, name, splitter.whole).Tagged(RoomTags.Edible)
            .With(splitter).Holding([splitter.blowUpParticle = Puff().At(0, 0.3f), .. splitter.splitObjs]);
    }

    // It reaches above the stove's top, so that a falling pan meets it first.
    private static Node Hob(Vector2 ring) => Surfaces.Region(
            "induction_hob", new(ring + new Vector2(-0.95f, -0.3f), new(1.9f, 0.6f)), ring,
            new SpriteRenderer(Drawn.HobFlame) { Order = RoomOrders.Inside, Enabled = false }, new InductionHob(),
            new RoomObtance { isFixParent = true }, Surfaces.Places(RoomOrders.Standing, new Vector2(0, -0.02f)))
        .Tagged(RoomTags.Table).OnLayer(RoomLayers.Hob).AtDepth(-1);

    /// <summary>
    /// The pan is both a thing to carry and a vessel: it can rest on the hob, and its inner slot is
    /// on the layer that the chicken looks for. The slot's height is multiplied by the size to stay
    /// in step with the scaled picture.
    /// </summary>
    private static HandObtance Pan()
    {
        const float size = 0.9f;
        var pan = Held(new HandObtance { floorLayer = RoomLayers.Hob }, "pan", Picture(Drawn.Pan, size));
        return pan.With(new OvenKitchen()).Holding(
            Inside("frying_slot", RoomLayers.Pan, width: 1.2f, new Vector2(0, 0.14f * size)).Laid(Chicken()),
            Picture(Drawn.PanFront, size).Sorted(SortingLayer.Drag));
    }

    private static HandObtance Chicken()
    {
        const float size = 0.85f;
        var roast = new BBQChicken();
        var item = new HandObtance { placeLayer = RoomLayers.Mouth, floorLayer = RoomLayers.Pan };
        // The ripe and burnt pictures lie over the raw one at orders 1 and 2, wholly transparent,
        // so raising their alpha covers the earlier state. Steam and smoke play whenever their
        // nodes are shown, so they must start hidden. Sensing needs the collider that Held adds,
        // and has to come after it.
        Held(item, "chicken", Picture(Drawn.ChickenRaw, size)).With(roast).Sensing().Holding(
            roast.gaNuong = new SpriteRenderer(Drawn.ChickenRipe) { Order = 1, Alpha = 0 }.Scaled(size),
            roast.gaChay = new SpriteRenderer(Drawn.ChickenBurnt) { Order = 2, Alpha = 0 }.Scaled(size),
            roast.frog = Rising(Drawn.Steam, 70, 2.5f).At(0, 0.7f).Node.Hidden(),
            roast.frogChay = Rising(Drawn.Smoke, 80, 3).At(0, 0.7f).Node.Hidden());

        // The rim is left to take the pan by.
        item.Get<BoxCollider>()!.Offset += new Vector2(0, 0.12f);
        return item;
    }

    private static HandObtance Toaster()
    {
        const float size = 0.85f;
        // The two places lie side by side at x -0.17 and 0.17, one for each slice. They are on the
        // toaster's layer, which of the kitchen's toys only bread is given.
        var toaster = new ToasterObstance
        {
            tableSlot = Inside("toaster_slot", RoomLayers.Toaster, width: 0.9f, new(-0.17f, 0.42f), new(0.17f, 0.4f)),
            frontSortingGroup = new(order: RoomOrders.Standing),
        };
        return Held("toaster", Drawn.Toaster, size).With(toaster).Holding(
            toaster.tableSlot,
            toaster.frontSortingGroup.Holding(Picture(Drawn.ToasterFront, size)).AtDepth(-1));
    }

    /// <summary>The set places inside a vessel, which only the things made for it look for.</summary>
    private static Node Inside(string name, LayerMask layer, float width, params Vector2[] places) => Surfaces.Region(
            name, new(-width / 2, 0, width, 0.6f), Vector2.Zero,
            new RoomObtance { isFixParent = true }, Surfaces.Places(RoomOrders.Inside, places))
        .Tagged(RoomTags.Table).OnLayer(layer).AtDepth(-0.01f);

    /// <summary>
    /// The bin has two colliders: its own body, and an opening above on the trash layer, which is
    /// where toys made with Held can be dropped.
    /// </summary>
    private static TrashBin Bin()
    {
        var bin = new TrashBin { spriteOn = Drawn.BinOpen, spriteOff = Drawn.BinClosed };
        Switch(bin, "trash_bin", Picture(Drawn.BinClosed)).Holding(
            Surfaces.Region("Opening", new(-0.5f, 0.7f, 1, 1.1f)).Tagged(RoomTags.Trash).OnLayer(RoomLayers.Trash),
            bin.targetPos = new Node("Target").At(0, 1.04f),
            bin.vfxTrash = Puff().At(0, 1.2f));
        // This replaces the grip that Switch worked out from the picture. The offset is half the
        // height, so the box runs from the foot at 0 up to 1.4.
        bin.Get<BoxCollider>()!.Size = new(0.95f, 1.4f);
        bin.Get<BoxCollider>()!.Offset = new(0, 0.7f);
        return bin;
    }

    // Small enough to stand on the narrow shelf, between its boards.
    private const float RadioSize = 0.75f;

    private static RadioObstance Radio()
    {
        // The lit picture and the notes share one node, so showing or hiding it changes both
        // together. Order 1 puts the lit picture over the unlit one, which stays in place.
        var playing = new Node("Playing").Holding(
            Picture(Drawn.RadioOn, RadioSize, order: 1), Rising(Drawn.Note, 36, 2.5f).At(0, 0.6f));
        return Switch(new RadioObstance { musicNoteParticle = playing }, "radio", Picture(Drawn.RadioOff, RadioSize))
            .Holding(playing.Hidden());
    }
}
