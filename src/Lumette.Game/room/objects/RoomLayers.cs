namespace Lumette.Game.Room;

/// <summary>The collider layers of a room. What a thing can be put on is the set of layers that its rays see.</summary>
public static class RoomLayers
{
    public static readonly LayerMask Floor = LayerMask.Bit(10);
    public static readonly LayerMask Table = LayerMask.Bit(11);
    public static readonly LayerMask Cabinet = LayerMask.Bit(12);
    public static readonly LayerMask Hand = LayerMask.Bit(13);
    public static readonly LayerMask Mouth = LayerMask.Bit(14);
    public static readonly LayerMask Eyes = LayerMask.Bit(15);
    public static readonly LayerMask Trash = LayerMask.Bit(16);
    public static readonly LayerMask Bed = LayerMask.Bit(17);
    public static readonly LayerMask Mattress = LayerMask.Bit(18);
    public static readonly LayerMask Bedding = LayerMask.Bit(19);
    public static readonly LayerMask Hob = LayerMask.Bit(20);
    public static readonly LayerMask Pan = LayerMask.Bit(21);
    public static readonly LayerMask Toaster = LayerMask.Bit(22);
    public static readonly LayerMask Water = LayerMask.Bit(23);
    public static readonly LayerMask Seat = LayerMask.Bit(24);
}

/// <summary>The tags and names by which a drop tells what it has met.</summary>
public static class RoomTags
{
    public const string Hand = "hand";
    public const string Mouth = "mouth";
    public const string Trash = "trash";
    public const string Table = "table";
    public const string Cabinet = "cabinet";
    public const string Floor = "floor";
    public const string Blanket = "blanket";
    public const string Bed = "bed";
    public const string SpecialFloor = "specialFloor";
    public const string BlindFold = "blindFold";
    public const string Cleaner = "cleaner";
    public const string Edible = "eat";
    public const string Untagged = "Untagged";

    public const string WaterName = "water";
    public const string WaterSurfaceName = "waterface";
}

/// <summary>Drawing orders above the furniture's. Within one order, what stands lower in the room is in front.</summary>
public static class RoomOrders
{
    public const int BehindSleeper = 107;
    public const int Sleeper = 110;
    public const int Blanket = 120;
    public const int InCabinet = 150;
    public const int Afloat = 151;
    public const int Door = 160;
    public const int OnBlanket = 180;
    public const int Inside = 190;
    public const int Standing = 200;
    public const int Carried = 400;
    public const int CarriedRider = 401;

    private const float DepthPerOrder = 0.05f;

    // What stands right at the top's own height has no depth by the rule; it goes where a tenth above would.
    private const float DepthAtTopsHeight = -0.1f;

    /// <summary>The depth of something at a height in the room.</summary>
    public static float Depth(float y, int order) => y - order * DepthPerOrder;

    /// <summary>The depth of something at a height on a top, in the top's space: the lower on it, the nearer.</summary>
    public static float DepthOnTop(float y) => y == 0 ? DepthAtTopsHeight : -0.01f / Math.Abs(y);
}
