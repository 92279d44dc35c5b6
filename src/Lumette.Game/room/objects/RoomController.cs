namespace Lumette.Game.Room;

/// <summary>The root of a room, which brings it into the state the player left it in.</summary>
public sealed class RoomController : Component
{
    public const float RestY = 0.45f;
    public const string itemDecorPath = "Assets/Resources_moved/DecorItem/";
    public const string itemThumbPath = "Assets/Resources_moved/DecorThumb/";

    public int roomID;
    public RoomData roomData = new();
    public List<ItemDecorModel> itemDecors = [];
    public Node hand = null!;

    public static RoomController? instance => Singleton.Of<RoomController>();

    public async Task InitRoom()
    {
        roomData = DataController.instance.roomDatas.First(room => room.id == roomID);
        foreach (var item in roomData.items) await itemDecors.First(slot => slot.Node.Name == item.prefab_name).Init(item);
    }

    public void ReleaseRoom() => Node.Destroy();

    protected override void OnCreated() => Singleton.Claim(this);
}
