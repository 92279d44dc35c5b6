namespace Lumette.Game.Room;

/// <summary>The root of a room. It brings the room back to the state in which the player left it.</summary>
public sealed class RoomController : Component
{
    public const string itemDecorPath = "Assets/Resources_moved/DecorItem/";
    public const string itemThumbPath = "Assets/Resources_moved/DecorThumb/";

    /// <summary>The world height at which a room comes to rest.</summary>
    public const float RestY = 0.45f;

    /// <summary>Where the room slides once the banner below it has gone for good.</summary>
    public const float AdFreeY = 0.32f;

    public RoomData roomData = null!;
    public int roomID;
    public List<ItemDecorModel> itemDecors = [];
    public RoomObtance[] roomObtances = [];
    public Node character = null!;

    /// <summary>The hand that points while a decoration is placed.</summary>
    public Node hand = null!;

    public static RoomController? instance => Singleton.Of<RoomController>();

    /// <exception cref="InvalidOperationException">No room record has this room's id.</exception>
    public async Task InitRoom()
    {
        roomData = DataController.instance.roomDatas.Find(room => room.id == roomID)
            ?? throw new InvalidOperationException($"There is no room {roomID}.");
        await ShowDecorations();
        await Delay(0.1f);
        await RestoreObjects();
        Configs.OnInitRoomObtanceDone?.Invoke();
        if (this.GetInChildren<CharacterSkinController>() is { } girl) await girl.InitSkin();
        _ = this.MoveYTo(RestY, 0.35f);
    }

    public void ReleaseRoom()
    {
        foreach (var slot in itemDecors) slot.DeSpawn();
        AddressablesManager.Instance.ReleaseInstance(Node);
    }

    protected override void OnCreated() => Singleton.Claim(this);

    private async Task ShowDecorations()
    {
        foreach (var item in roomData.items)
        {
            if (itemDecors.Find(slot => slot.Node.Name == item.prefab_name) is not { } slot) continue;
            await slot.Init(item);
            await NextFrame();
        }
    }

    private async Task RestoreObjects()
    {
        roomObtances = [.. this.GetAllInChildren<RoomObtance>()];
        foreach (var thing in roomObtances)
        {
            if (thing.SetParent(roomObtances)) thing.InitObtance();
            if (!Configs.IsFinishDecorTuto && thing.Node.Name == CharacterController.NodeName) character = thing.Node;
            await NextFrame();
        }

        foreach (var thing in roomObtances.Where(thing => thing.isSortChild)) RoomObtance.SortChildFollowZ(thing.Node);
    }
}
