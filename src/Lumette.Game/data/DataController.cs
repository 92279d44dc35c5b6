namespace Lumette.Game.Data;

/// <summary>Rooms, wardrobe, check-in and the ad-removal offer: remote texts where given, else shipped files.</summary>
public sealed class DataController : DynamicLoading
{
    public const string COMPLETED_ROOM = "COMPLETED_ROOM";
    public const string SAVE_DECOR_ITEM = "SAVE_DECOR_ITEM_";
    public const string RoomsKey = "Assets/Resources_moved/Decor/decor_data.json";
    public const string RoomTasksKey = "Assets/Resources_moved/Decor/decor_task.json";
    public const string WardrobeKey = "Assets/Resources_moved/wardrobe/wardrobe.json";
    public const string CheckinKey = "Assets/Resources_moved/UI/DailyCheckin/daily_checkin.json";
    public const string RemoveAdsKey = "Assets/Resources_moved/Shop/remove_ad.json";

    public readonly RemoveAdsFullView removeAdsFullView = new();
    public List<int> completedRoomIds = [];
    public string decorDataJson = "";
    public string decorTaskJson = "";

    // Remote configuration may replace these two while a room is on show: read them when needed, keep no copy.
    public List<RoomData> roomDatas = [];
    public List<RoomTask> roomTasks = [];

    public DailyCheckinModel dailyCheckData = new();
    public WardrobeModel wardrobe = new();

    public static DataController instance => Resident.Of<DataController>();

    public async Task LoadDecorData()
    {
        (decorDataJson, roomDatas) = await LoadList<RoomData>(RoomsKey);
        (decorTaskJson, roomTasks) = await LoadList<RoomTask>(RoomTasksKey);
    }

    /// <summary>Puts the shipped rooms and tasks back if the remote ones do not fit each other.</summary>
    public void KeepRoomsMatched()
    {
        if (RoomPlanCheck.Mismatch(roomDatas, roomTasks) is not { } mismatch) return;
        Log.Warning($"The remote rooms and tasks do not fit ({mismatch}), so the shipped ones stay.");
        (roomDatas, roomTasks) = (Json.Read<List<RoomData>>(decorDataJson), Json.Read<List<RoomTask>>(decorTaskJson));
    }

    public async Task InitRemoveAdFull()
    {
        string? remote = FirebaseController.instance.removeAdsData;
        removeAdsFullView.removeAdsData = await LoadRemoteOrShipped<RemoveAdsData>(remote, RemoveAdsKey);
        removeAdsFullView.ResumeTrial();
    }

    public async Task InitWardrobe()
    {
        var remote = await RemoteWhenReady();
        wardrobe = await LoadRemoteOrShipped<WardrobeModel>(remote.wardrobeData, WardrobeKey);
        if (wardrobe.DropGaps() is > 0 and var gaps) Log.Warning($"The wardrobe skips {gaps} empty entries.");
    }

    public async Task LoadDailyCheckinData()
    {
        var remote = await RemoteWhenReady();
        dailyCheckData = await LoadRemoteOrShipped<DailyCheckinModel>(remote.dailyCheckinData, CheckinKey);
    }

    /// <summary>The record in a remote text; null when the text is unset or does not parse.</summary>
    public static T? ReadRemote<T>(string? remoteText, string key)
        where T : class => remoteText is null or "" or "null" ? null : Json.TryRead<T>(remoteText, "the remote " + key);

    /// <summary>The record in a remote text; the shipped file's when the text is unset or does not parse.</summary>
    public async Task<T> LoadRemoteOrShipped<T>(string? remoteText, string key)
        where T : class => ReadRemote<T>(remoteText, key) ?? await LoadContent(key, Json.Read<T>);

    protected override void OnCreated()
    {
        if (Resident.KeepFirst(this)) completedRoomIds = [.. Stored.GetIntArray(COMPLETED_ROOM)];
    }

    protected override void OnFrame() => removeAdsFullView.CountDown();

    private async Task<FirebaseController> RemoteWhenReady()
    {
        var remote = FirebaseController.instance;
        await Until(() => remote.isRemoteConfigConfigured);
        return remote;
    }

    private Task<(string Text, List<T> Rows)> LoadList<T>(string key) => LoadContent(key, text =>
        Json.Read<List<T>>(text) is [_, ..] rows ? (text, rows) : throw new ContentException(key, "It is empty."));
}
