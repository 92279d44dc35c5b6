/*
 * Turns a RoomPlan into nodes: Room builds a whole room of slots, and Option builds one drawing
 * for such a slot. Both go through Drawn and FootOf, which is what makes a drawing line up with
 * its slot. The order of the plan's items decides what is drawn in front, and a name without a
 * plan gives null.
 */
namespace Lumette.Game.Room;

/// <summary>The rooms and their decorations, built from the rooms' plans.</summary>
internal static class RoomLayouts
{
    private const string OptionFolder = "Assets/Resources_moved/DecorItem/";
    /// <summary>
    /// An item sorts at five times its index in the plan, so the third gets 10 and the fourth 15,
    /// with four orders free between them.
    /// </summary>
    private const int OrderStep = 5;
    private const int HandOrder = 10_000;

    // Effects over the walls and floor keep to what is on screen.
    private static Vector2 ShellEffectSize => new(5.4f, 7);

    [Layout(DecorController.RoomFolder)]
    private static RoomController? Room(string name)
    {
        if (RoomPlan.Load(name) is not { } plan) return null;

        var room = new RoomController { roomID = plan.Id };
        room.itemDecors = [.. plan.Items.Select(item => Slot(plan, item))];
        room.Named(name).At(0, RoomController.RestY).Holding([.. room.itemDecors]).Holding(
            room.hand = Kit.Group("PlacingHand",
                new SpriteRenderer(Art.Ui.IconHand).Sorted(SortingLayer.Drag, HandOrder)
                    .Mirrored().At(-0.36f, -0.6f)).Hidden());
        Furnishing.FurnishRoom(room);
        return room;
    }

    /// <param name="path">As in "bedroom/bed-2".</param>
    [Layout(OptionFolder)]
    private static Node? Option(string path)
    {
        // "bedroom/night-stand-2" gives the room bedroom, the item night-stand and the digit 2.
        // Just one digit from 1 to 9 may follow the dash, so the placeholder's bed-0 and a bed-12
        // are refused, as is an item that the plan lacks.
        if (path.Split('/') is not [var roomName, [.. var itemName, '-', >= '1' and <= '9' and var digit] drawing]
            || RoomPlan.Load(roomName) is not { } plan
            || plan.Items.FirstOrDefault(item => item.Name == itemName) is not { } item)
        {
            return null;
        }

        var piece = Drawn(plan, item, drawing);
        Furnishing.FitOption(
            piece, new PiecePlan(roomName, itemName, digit - '0', item.Foot, item.Surfaces, item.Places));
        return piece.Node.Hidden();
    }

    private static ItemDecorModel Slot(RoomPlan plan, ItemPlan item)
    {
        var foot = FootOf(item);
        var size = new Vector2(item.Bounds[2], item.Bounds[3]);
        // Bounds hold x, y, width and height on the canvas: 100, 200, 40, 60 has its middle at
        // 120, 230. Taking the foot away makes the point local to the slot.
        var middle = RoomPlan.FromCanvas(item.Bounds[0] + size.X / 2, item.Bounds[1] + size.Y / 2) - foot;
        var slot = new ItemDecorModel
        {
            itemSize = item.Name == ItemDecorModel.FloorAndWall ? ShellEffectSize : size / Screen.PixelsPerUnit,
        };
        if (item.HasPlaceholder) slot.Holding(slot.placeholder = Drawn(plan, item, $"{item.Name}-0").Node);
        return slot.Named(item.Name).At(foot.X, foot.Y).Holding(slot.fxPos = new Node("Middle").At(middle.X, middle.Y));
    }

    // A slot stands at its piece's foot, while every drawing has its origin in the middle of the room.
    private static SpriteRenderer Drawn(RoomPlan plan, ItemPlan item, string drawing) =>
        new SpriteRenderer(plan.SpriteOf(drawing)).Named(drawing).At(-FootOf(item).X, -FootOf(item).Y)
            .Sorted(SortingLayer.Default, OrderStep * plan.Items.TakeWhile(behind => behind != item).Count());

    /// <summary>
    /// Slot stands at this point and Drawn takes it away again: with a foot at (2, -1) the drawing
    /// sits at (-2, 1) in its slot, and its origin falls on the room's.
    /// </summary>
    private static Vector2 FootOf(ItemPlan item) => RoomPlan.FromCanvas(item.Foot[0], item.Foot[1]);
}
