namespace Lumette.Game.Room;

/// <summary>The parts of a room on which things come to rest.</summary>
internal static class Surfaces
{
    // Things stand on the floor between these heights of the drawings: clear of the wall, and above the buttons.
    public const float FloorBack = 712;
    public const float FloorFront = 858;

    /// <summary>A top that is drawn, with all that stands on it, as if it stood on the floor at a height.</summary>
    public static Node Top(string name, Rect area, float footY, int order = RoomOrders.Standing) =>
        Catching(name, area, footY).With(new SortingGroup(order: order), new RoomObtance { isFixParent = true })
            .Tagged(RoomTags.Table).OnLayer(RoomLayers.Table);

    /// <summary>An area that catches what falls towards it before the floor behind it can, and what just misses it.</summary>
    public static Node Catching(string name, Rect area, float footY)
    {
        const float slack = 0.2f;
        float top = Math.Max(area.Max.Y, RoomPlan.FromCanvas(0, FloorBack - 5).Y);
        var reach = new Rect(area.Min.X, area.Min.Y - slack, area.Width, top - area.Min.Y + slack);
        var band = new RestingBand(area.Min.Y - footY, area.Max.Y - footY - 0.05f);
        return Region(name, reach, new Vector2(area.Centre.X, footY), band);
    }

    /// <summary>A patch of floor whose own height is <paramref name="y"/>. Of several, the lowest counts.</summary>
    public static Node Patch(SpecialFloor floor, Rect area, float y, LayerMask? layer = null) =>
        new Node("Patch").AtDepth(y).Holding(
            Region("PatchFloor", area, new Vector2(area.Centre.X, y), floor)
                .Tagged(RoomTags.SpecialFloor).OnLayer(layer ?? RoomLayers.Floor));

    /// <summary>A node at a point, with a collider over an area; both are in its parent's space.</summary>
    public static Node Region(string name, Rect area, Vector2 origin, params ReadOnlySpan<Component> components) =>
        new Node(name, new BoxCollider(area.Size, area.Centre - origin)).With(components).At(origin.X, origin.Y);

    public static Node Region(string name, Rect area, params ReadOnlySpan<Component> components) =>
        Region(name, area, area.Centre, components);

    /// <summary>Set places, in the table's own space. The earlier ones are drawn behind the later.</summary>
    public static TableObtance Places(int order, params Vector2[] places) => new()
    {
        childLayer = order,
        listSlot = [.. places.Select((place, i) => new TableSlot(place.WithZ(-0.01f * (i + 1))))],
    };

    /// <summary>Stands a toy on this top, at a point of the room's drawings.</summary>
    public static Node Bearing(this Node top, IElement toy, float x, float y)
    {
        var place = RoomPlan.FromCanvas(x, y) - top.AnchoredPosition;
        return top.Holding(toy.At(place.X, place.Y).AtDepth(RoomOrders.DepthOnTop(place.Y)));
    }

    /// <summary>Stands toys in the first of this table's set places.</summary>
    public static Node Laid(this Node table, params IElement[] toys)
    {
        foreach (var (toy, slot) in toys.Zip(table.Get<TableObtance>()!.listSlot)) toy.Node.LocalPosition = slot.pos;
        return table.Holding(toys);
    }
}
