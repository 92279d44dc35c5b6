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

    /// <summary>Gives a shelf its set places, from left to right.</summary>
    public static Node SetPlaces(Piece piece, params string[] places)
    {
        var top = piece.Tops[0];
        return top.With(Surfaces.Places(
            RoomOrders.Standing, [.. places.Select(place => piece.Place(place).Min - top.AnchoredPosition)]));
    }

    /// <summary>Lets a piece's "tap" run water from its "spout".</summary>
    public static void Tap(Piece piece)
    {
        var water = Stream(Art.Toys.Kitchen.Water1, Art.Toys.Kitchen.Water2, piece.Place("spout").Min, RoomOrders.Inside);
        var tap = Toys.Fixed(new ToggleObstance { subObjects = [water] });
        piece.Add(water, Surfaces.Region($"{piece.Name}_tap", piece.Place("tap"), tap));
    }

    /// <summary>Running water, drawn in two frames. It starts hidden.</summary>
    public static Node Stream(Sprite first, Sprite second, Vector2 spout, int order)
    {
        const float seconds = 0.24f;
        var stream = new SpriteRenderer(first) { Order = order };
        var flow = new Clip("flow", seconds, loops: true)
            .Track(new(Ease.Linear, (0, 0), (seconds, 1)), time => stream.Sprite = time < 0.5f ? first : second);
        return new Node(RoomTags.WaterName, stream, new Animator(flow), new BoxCollider(first.Bounds))
            .At(spout.X, spout.Y).Hidden();
    }

    /// <summary>Lit figures that fill an area.</summary>
    public static Label Display(string text, Rect area, int order = 0)
    {
        var size = area.Size * Screen.PixelsPerUnit;
        return new Label(new(size.Y * 0.8f, Theme.Gold.Light)) { Text = text, Order = order }
            .Sized(size.X, size.Y).Scaled(1 / Screen.PixelsPerUnit).At(area.Centre.X, area.Centre.Y);
    }
}
