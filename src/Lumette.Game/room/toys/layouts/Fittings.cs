namespace Lumette.Game.Room;

/// <summary>What furniture of several rooms has in common: lamps, cupboards and taps.</summary>
internal static class Fittings
{
    // A shut door takes the tap from the things behind it; an open one leaves them theirs.
    private const float ShutDoorDepth = -9.5f;

    public static Node Glow(float radius) => new GlowLight(radius) { Color = Theme.Gold.Light, Intensity = 0.9f }.Node;

    /// <summary>Makes a piece with a "lit" drawing a lamp.</summary>
    public static void Lamp(Piece piece)
    {
        var glow = Glow(2.6f).At(piece.Place("glow").Min.X, piece.Place("glow").Min.Y);
        var lamp = new LightObstance
        {
            spriteRenderer = piece.Picture, spriteOff = piece.Picture.Sprite, spriteOn = piece.Drawing("lit"),
            lightObjs = [glow],
        };
        piece.Picture.Sprite = lamp.spriteOn;
        piece.Add(glow, Surfaces.Region($"{piece.Name}_light", piece.Place("switch"), Toys.Fixed(lamp)));
    }

    /// <summary>Makes a piece with an "open" drawing and a "door" a cupboard, and gives its two shelves.</summary>
    public static Node[] Cupboard(Piece piece)
    {
        Node[] shelves = [Shelf("upperShelf"), Shelf("lowerShelf")];
        var cabinet = new Cabinet
        {
            door_open = Door("OpenDoor", piece.Layer("open", piece.Picture.Order)),
            door_close = Door("ShutDoor", new(piece.Picture.Sprite) { Order = piece.Picture.Order })
                .Holding(piece.Layer("door", RoomOrders.Door)).AtDepth(ShutDoorDepth),
        };
        piece.Picture.Enabled = false;
        piece.Add(cabinet.Named($"{piece.Name}_cabinet").Holding([cabinet.door_open, cabinet.door_close, .. shelves]));
        return shelves;

        Node Door(string name, SpriteRenderer picture) =>
            Surfaces.Region(name, piece.Place("door"), Vector2.Zero, new CabinetDoor()).Holding(picture);

        Node Shelf(string place) =>
            Surfaces.Top($"{piece.Name}_{place}", piece.Place(place), piece.Foot.Y, RoomOrders.InCabinet)
                .Tagged(RoomTags.Cabinet).OnLayer(RoomLayers.Cabinet);
    }

    /// <summary>Lets a piece's "tap" run water from its "spout".</summary>
    public static void Tap(Piece piece)
    {
        var spout = piece.Place("spout").Min;
        Sprite[] frames = [Art.Toys.Kitchen.Water1, Art.Toys.Kitchen.Water2];
        var stream = new SpriteRenderer(frames[0]) { Order = RoomOrders.Inside };
        var flow = new Clip("flow", 0.24f, loops: true)
            .Track(new(Ease.Linear, (0, 0), (0.24f, 1)), time => stream.Sprite = frames[time < 0.5f ? 0 : 1]);
        var water = new Node(RoomTags.WaterName, stream, new Animator(flow), new BoxCollider(new Rect(-0.2f, -0.8f, 0.4f, 0.8f)))
            .At(spout.X, spout.Y).Hidden();
        var tap = Toys.Fixed(new ToggleObstance { subObjects = [water] });
        piece.Add(water, Surfaces.Region($"{piece.Name}_tap", piece.Place("tap"), tap));
    }
}
