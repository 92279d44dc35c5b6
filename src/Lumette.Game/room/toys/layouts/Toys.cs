namespace Lumette.Game.Room;

/// <summary>The words that the rooms' toys are laid out in. A toy's origin is its foot.</summary>
internal static class Toys
{
    private const float SmallestGrip = 0.62f;

    // A mouse slips a little between the two clicks of a double tap.
    private const float DragThreshold = 6;

    private static LayerMask AnySurface => RoomLayers.Floor | RoomLayers.Table | RoomLayers.Cabinet;

    public static SpriteRenderer Picture(Sprite sprite, float size = 1, int order = 0) =>
        new SpriteRenderer(sprite) { Order = order }.Named("Picture").Scaled(size);

    /// <summary>What the finger can take hold of: the picture less its margin, and never too small.</summary>
    public static Rect Grip(SpriteRenderer picture)
    {
        var size = picture.Sprite!.Bounds.Max * new Vector2(1.7f, 0.95f) * picture.Node.LocalScale.Y;
        size = Vector2.Max(size, new(SmallestGrip));
        return new(new(-size.X / 2, -0.05f), size);
    }

    public static T Movable<T>(T item, string name, Rect grip) where T : ItemDragHandler
    {
        item.dragThreshold = DragThreshold;
        item.floorLayer |= RoomLayers.Floor;
        return item.Named(name)
            .With(new RoomObtance(), new SortingGroup(order: RoomOrders.Standing), new BoxCollider(grip));
    }

    /// <summary>A thing that can be set down anywhere.</summary>
    public static T Movable<T>(T item, string name, SpriteRenderer picture) where T : ItemDragHandler
    {
        item.floorLayer |= AnySurface;
        return Movable(item, name, Grip(picture)).Holding(picture);
    }

    /// <summary>A thing that can also be handed to the girl or thrown away.</summary>
    public static T Held<T>(T item, string name, SpriteRenderer picture) where T : HandObtance
    {
        item.placeLayer |= RoomLayers.Hand | RoomLayers.Trash;
        item.isCheckAllHeight = true;
        return Movable(item, name, picture);
    }

    public static HandObtance Held(string name, Sprite sprite, float size = 1) =>
        Held(new HandObtance(), name, Picture(sprite, size));

    /// <summary>For a room object that keeps the parent and the depth that it is laid out with.</summary>
    public static T Fixed<T>(T thing) where T : RoomObtance
    {
        (thing.isFixParent, thing.obtanceType) = (true, ObtanceType.FixZ);
        return thing;
    }

    /// <summary>A switch that stands among the movable things, and that shows one picture.</summary>
    public static T Switch<T>(T toggle, string name, SpriteRenderer picture) where T : ToggleObstance
    {
        (toggle.isFixParent, toggle.spriteRenderer) = (true, picture);
        return toggle.Named(name)
            .With(new SortingGroup(order: RoomOrders.Standing), new BoxCollider(Grip(picture))).Holding(picture);
    }

    /// <summary>Puts it at a point of the room's drawings.</summary>
    public static T Standing<T>(this T toy, float x, float y) where T : IElement => toy.Standing(new(x, y));

    public static T Standing<T>(this T toy, Vector2 drawn) where T : IElement
    {
        toy.Node.AnchoredPosition = RoomPlan.FromCanvas(drawn.X, drawn.Y);
        return toy;
    }

    /// <summary>Lets its collider notice water.</summary>
    public static T Sensing<T>(this T toy) where T : IElement
    {
        toy.Get<Collider>()!.SensesContacts = true;
        return toy;
    }

    public static Particles Puff() => Effects.Burst(60, 12).Sorted(SortingLayer.Model);

    /// <summary>Sprites that drift upwards for as long as the node is shown.</summary>
    public static Particles Rising(Sprite sprite, float size, float perSecond, Color[]? colors = null) => new(new(sprite)
    {
        Colors = colors ?? [Color.White], Rate = perSecond, Area = new(40, 0), Life = (1.3f, 1.8f),
        Size = (size * 0.8f, size), Speed = (45, 70), Direction = (65, 115),
    }, playsWhenShown: true) { SortingLayer = SortingLayer.Model };

    /// <summary>A plant in a pot, which withers without water.</summary>
    public static HandObtance Plant(string name, Sprite pot, Sprite fresh, Sprite withered, float size)
    {
        var life = new FlowerVase { id = name, plant = Picture(fresh, size) };
        return Held(new HandObtance(), name, life.plant).With(life).Sensing().Holding(
            life.dieItem = new SpriteRenderer(withered) { Alpha = 0 }.Scaled(size),
            Picture(pot, size, order: 1),
            life.vfxRevive = Puff().At(0, size));
    }

    public static WateringPot WateringCan()
    {
        const float size = 0.75f;
        var can = new WateringPot();
        var picture = Picture(Art.Toys.Bedroom.WateringCan, size);
        var stream = Picture(Art.Toys.Bedroom.WateringWater, size, order: -1).Swaying(rock: 3, seconds: 0.3f);
        return Held(can, "watering_can", picture).Holding(
            can.body = new Node("Body").Holding(picture),
            can.water = new Node(RoomTags.WaterName, new BoxCollider(new Rect(-0.35f, -1, 0.6f, 1)))
                .At(-0.62f * size, 0.66f * size).Rotated(-30).Holding(stream).Hidden());
    }
}
