namespace Lumette.Game.Room;

/// <summary>The room book: a card for every room, finished, in hand or still locked.</summary>
public sealed class BookPageController : Component
{
    public const string LayoutKey = DynamicLoading.LayoutFolder + "BookPageLoaded";

    public RecyclingGrid<ItemBook> list = null!;
    public Node loading = null!;
    public List<RoomData> Data = [];
    public bool isLoadDone;

    public static BookPageController? instance => Singleton.Of<BookPageController>();

    public async Task InitPage()
    {
        (isLoadDone, loading.Active) = (false, true);
        RetrieveDataAndUpdate();
        await Delay(0.5f);
        (isLoadDone, loading.Active) = (true, false);
    }

    public void RetrieveDataAndUpdate() => After(0.25f, () =>
    {
        var offset = list.Offset;
        Data = [.. DataController.instance.roomDatas];
        list.Reset(Data.Count);
        list.JumpTo(offset);
    });

    public void Bind(ItemBook card, int index) => card.Init(Data[index]);

    /// <summary>Brings a room's card to a little below the middle, where the one before it shows too.</summary>
    public async Task ScrollToRoom(int roomId)
    {
        int index = Data.FindIndex(room => room.id == roomId);
        float centre = (list.OffsetOf(index).Y + list.OffsetOf(index + 1).Y) / 2 + list.Padding.Top;
        await Tween.Value(list, list.Offset.Y, centre - 0.6f * list.Node.Size.Y, 0.5f, y => list.JumpTo(new(0, y)));
    }

    /// <summary>Marks the room before as finished, then unlocks this one. Cards out of view are skipped.</summary>
    public async Task PlayUnlock(int roomId)
    {
        var (finished, next) = (CardOf(roomId - 1), CardOf(roomId));
        finished?.BookOpenState();
        await Delay(0.3f);
        if (finished is not null) await finished.BookOpenAnim();
        if (next is not null) await next.UnlockAnim();
    }

    protected override void OnCreated() => Singleton.Claim(this);

    private ItemBook? CardOf(int roomId) => list.Cells.FirstOrDefault(card => card.data.id == roomId);
}
