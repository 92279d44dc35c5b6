namespace Lumette.Game.Room;

/// <summary>A room's card in the room book. Cards are reused, so each state sets everything.</summary>
public sealed class ItemBook : DynamicLoading
{
    public const string PATH = "Assets/Resources_moved/DecorRoomCover/";

    private const float PopSeconds = 0.5f;

    public RoomData data = null!;

    // Set by the layout.
    public Image thumb = null!;
    public Label pageTitle = null!;
    public Label bookTitle = null!;
    public Label progressText = null!;
    public FilledImageSliced progress = null!;
    public Button cardButton = null!;
    public Node bottomBar = null!;
    public Node completedText = null!;
    public Node openButton = null!;
    public Node lockObj = null!;
    public Node lockIcon = null!;
    public Node lockText = null!;
    public Particles sparkles = null!;

    private enum State { Locked, Current, Finished }

    private Node BarGroup => progress.Node.Parent!;

    public void Init(RoomData room)
    {
        if (data != room) LoadCover(room).Forget();
        data = room;
        Show(DataController.instance.completedRoomIds.Contains(room.id) ? State.Finished
            : room.id == DecorController.instance!.currentRoomID ? State.Current
            : State.Locked);
        ChangeTitle();
        ChangeFillAmount();
    }

    public void ChangeTitle()
    {
        pageTitle.Binding = () => $"{Strings.Menu.Page.Text} {Numbers.Text(data.id)}";
        bookTitle.Binding = () => LanguageLoader.instace.GetLocalizeString(data.name);
    }

    public void ChangeFillAmount()
    {
        var tasks = RoomTaskController.instance!;
        progress.ShowCount(progressText, tasks.taskBoughtIds.Count, tasks.TaskCount, 0);
    }

    public void BookOpenState() => Show(State.Current);

    /// <summary>From the look of the room in hand to that of a finished one.</summary>
    public async Task BookOpenAnim()
    {
        await BarGroup.ScaleTo(0, PopSeconds, Ease.InBack);
        Show(State.Finished);
        SoundController.instance.LoadAddressableSFX(Configs.sfx_tick_done_task);
        _ = completedText.Scaled(0).ScaleTo(1, PopSeconds, Ease.OutBack);
        await openButton.Scaled(0).ScaleTo(1, PopSeconds, Ease.OutBack);
    }

    /// <summary>From the locked look to that of the room in hand.</summary>
    public async Task UnlockAnim()
    {
        sparkles.Play();
        SoundController.instance.LoadAddressableSFX(Configs.sfx_particle_complete_item_decor);
        // The caption goes first, so that the growing lock never lies over its words.
        _ = lockText.FadeTo(0, 0.15f);
        _ = lockIcon.ScaleTo(2, PopSeconds);
        await lockObj.FadeTo(0, 0.7f);
        ChangeFillAmount();
        Show(State.Current);
        await BarGroup.Scaled(0).ScaleTo(1, PopSeconds, Ease.OutBack);
    }

    public void OpenOnClick() => DecorController.instance!.VisitRoom(data.id);

    public async Task OpenRoomFullScreen()
    {
        // The bar must be free to follow, or its highlight would stay on the book.
        var bar = SelectHolder.instance!;
        if (bar.isMoving) await Until(() => !bar.isMoving);
        FullRoomEditButton.Edit();
        bar.ButtonOf(HomeTab.Home).ButtonClick();
    }

    protected override void OnShown() => DecorController.instance!.ChangeFillAmount += ChangeFillAmount;

    protected override void OnHidden() => DecorController.instance?.ChangeFillAmount -= ChangeFillAmount;

    private void Show(State state)
    {
        lockObj.Faded(1).Active = state == State.Locked;
        lockIcon.Scaled(1);
        lockText.Faded(1);
        bottomBar.Active = state != State.Locked;
        BarGroup.Scaled(1).Active = cardButton.Interactable = state == State.Current;
        completedText.Active = openButton.Active = state == State.Finished;
    }

    private async Task LoadCover(RoomData room)
    {
        thumb.Sprite = null;
        var cover = await LoadSpriteByteAsync(PATH + room.cover);
        if (data == room) thumb.Sprite = cover;
    }
}
