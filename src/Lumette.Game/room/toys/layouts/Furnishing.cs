using static Lumette.Game.Room.Surfaces;

namespace Lumette.Game.Room;

/// <summary>Adds to a room's drawings all that can be played with.</summary>
public static class Furnishing
{
    private static readonly Dictionary<string, IRoomToys> Rooms = new()
    {
        ["bedroom"] = new BedroomToys(),
        ["kitchen"] = new KitchenToys(),
        ["bathroom"] = new BathroomToys(),
        ["playroom"] = new PlayroomToys(),
    };

    /// <summary>Gives a room its floor, its girl and the toys that belong to no furniture.</summary>
    public static void FurnishRoom(RoomController room)
    {
        const float farAway = 3000;
        var toys = Rooms.GetValueOrDefault(room.Node.Name);
        room.With(Toys.Fixed(new RoomObtance { isSortChild = false })).Holding(
            new Node("Floor", new BoxCollider(PiecePlan.Area(-farAway, FloorBack, 3 * farAway, farAway)))
                .Tagged(RoomTags.Floor).OnLayer(RoomLayers.Floor).AtDepth(1),
            Patch(new(SpecialFloorTag.Down), PiecePlan.Area(-farAway, FloorFront, 3 * farAway, farAway),
                RoomPlan.FromCanvas(0, FloorFront - 10).Y),
            room.character = GirlLayout.Girl().Standing(toys?.GirlAt ?? new(815, 845)).Node);
        room.Holding([.. toys?.Loose() ?? []]);
    }

    /// <summary>Gives one option of a piece of furniture its surfaces, places, switches and toys.</summary>
    /// <param name="picture">The piece's drawing, whose origin is the room's.</param>
    public static void FitOption(SpriteRenderer picture, PiecePlan plan)
    {
        var piece = new Piece(picture, plan);
        if (plan.Foot[1] > FloorBack && picture.Sprite is { } drawn && !plan.Item.Contains("rug"))
        {
            float front = piece.Foot.Y;
            float back = RoomPlan.FromCanvas(0, FloorBack - 1).Y;
            var footprint = new Rect(drawn.Bounds.Min.X, front, drawn.Bounds.Width, back - front);
            piece.Add(Patch(new(SpecialFloorTag.Down), footprint, front));
        }

        if (plan.Places.ContainsKey("switch")) Fittings.Lamp(piece);
        Rooms.GetValueOrDefault(plan.Room)?.Fit(piece);
    }
}
