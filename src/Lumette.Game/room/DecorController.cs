using Lumette.Game.Home;
using Lumette.Game.Monetization;

namespace Lumette.Game.Room;

/// <summary>Knows which room is being decorated, swaps the room on show, and moves on to the next one.</summary>
public sealed class DecorController : Component
{
    public const string CURRENT_ROOM = "CURRENT_ROOM";
    public const string RoomFolder = "Assets/Resources_moved/RoomController/";

    private const float BackButtonX = 83;
    private const float BarSeconds = 0.3f;

    /// <summary>The room being decorated. <see cref="Configs.CurrentRoom"/> is the one on show.</summary>
    public int currentRoomID;

    public RoomController? currentRoomController;

    /// <summary>A task was bought or completed.</summary>
    public event Action? ChangeFillAmount;

    /// <summary>A room has been built and restored.</summary>
    public event Action? RoomShown;

    public static DecorController? instance => Singleton.Of<DecorController>();

    public RoomData CurrentRoomData => DataOf(currentRoomID);

    private static MenuController Menu => MenuController.instance!;

    private static HolderPageController Pages => Menu.holderPageController;

    public void NoteProgress() => ChangeFillAmount?.Invoke();

    public Task InitDecor() => ReplaceRoom(currentRoomID);

    /// <exception cref="ContentException">The room has no data or no layout.</exception>
    public async Task ReplaceRoom(int roomId)
    {
        string key = RoomFolder + DataOf(roomId).prefab_name;
        Configs.CurrentRoom = roomId;
        currentRoomController.IfAlive()?.ReleaseRoom();

        var room = await AddressablesManager.Instance.InstantiateGameObjectWithParent(key, Node);
        Lifetime.ThrowIfCancellationRequested();
        currentRoomController = room?.Get<RoomController>() ?? throw new ContentException(key, "It cannot be built.");
        await currentRoomController.InitRoom();
        RoomShown?.Invoke();
    }

    public void OpenNewRoom() => HomeStartUp.OrShowFailure(MoveOn).Forget();

    /// <summary>Shows a finished room in place of the current one, until <see cref="BackRoomList"/>.</summary>
    public void VisitRoom(int roomId)
    {
        Menu.isInPanel = true;
        BehindClouds(async () =>
        {
            await ReplaceRoom(roomId);
            _ = Menu.MoveBottomBar(MenuController.HiddenBarY, BarSeconds);
            Menu.HideUIButton();
            await Pages.ChangePage(HomePage.Home);
            HeaderUIManager.instance?.HideBar();
            var back = Menu.backRoomBtn;
            back.KillTweens();
            back.AnchoredPosition = back.AnchoredPosition with { X = FullRoomEditButton.AwayX };
            back.Active = true;
            LoadingController.instances.HideSplash(() => _ = back.AnchoredMoveXTo(BackButtonX, BarSeconds));
        });
    }

    public void BackRoomList() => Interstitial.Then(FullAdsPlacement.room_view_back, () =>
    {
        Menu.isInPanel = false;
        HeaderUIManager.instance?.HideBar();
        Menu.backRoomBtn.Active = false;
        _ = Menu.MoveBottomBar(MenuController.BottomBarY, BarSeconds);
        Menu.MoveButtons(hide: false, 0.25f);

        // The visit shrank the round buttons away, and nothing else on the way home would grow them again.
        Pages.buttonView.KillTweens();
        Pages.buttonView.Scaled(1);
        BehindClouds(async () =>
        {
            await ReplaceRoom(currentRoomID);
            await Pages.ChangePage(HomePage.Book);
            Pages.buttonBackView.Active = false;
            LoadingController.instances.HideSplash();
        });
    });

    protected override void OnCreated()
    {
        Singleton.Replace(this);
        // A room that is not there comes of a damaged save, and the player carries on in the nearest one.
        var rooms = DataController.instance.roomDatas.Select(room => room.id).ToList();
        Configs.CurrentRoom = currentRoomID = Math.Clamp(Prefs.GetInt(CURRENT_ROOM, 1), rooms.Min(), rooms.Max());
    }

    private static RoomData DataOf(int roomId) =>
        DataController.instance.roomDatas.Find(room => room.id == roomId)
        ?? throw new ContentException(DataController.RoomsKey, $"There is no room {roomId}.");

    private static void BehindClouds(Func<Task> swap) =>
        LoadingController.instances.ShowSplash(() => HomeStartUp.OrShowFailure(swap).Forget(), false);

    private static async Task BringBackTaskButton()
    {
        await Menu.newRoomBtn.ScaleTo(0, 0.3f, Ease.InBack);
        Menu.newRoomBtn.Node.Active = false;
        Menu.taskBtn.Scaled(0).Active = true;
        await Menu.taskBtn.ScaleTo(1, 0.3f, Ease.OutBack);
    }

    private async Task MoveOn()
    {
        var input = MenuCameraController.instance!;
        input.DisableInput();
        await Pages.ChangePage(HomePage.Book);
        var book = BookPageController.instance!;
        await Until(() => book.isLoadDone);
        await book.ScrollToRoom(currentRoomID + 1);

        // In one step, so that a quit leaves either the old room finished or the new one untouched.
        Prefs.SetInt(CURRENT_ROOM, ++currentRoomID);
        RoomTaskController.instance!.BeginNextRoom();

        // The cards do not wait for the new room, nor the player for the slide home.
        var swap = ReplaceRoom(currentRoomID);
        BringBackTaskButton().Forget();
        await book.PlayUnlock(currentRoomID);
        Pages.ChangePage(HomePage.Home).Forget();
        input.EnableUIInput();
        input.EnableRoomDrag();
        await swap;
    }
}
