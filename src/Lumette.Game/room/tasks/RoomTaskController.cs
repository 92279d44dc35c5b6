/*
 * Holds the progress of the room the player is in and keeps the stored copy in step. Init needs
 * the current room to be set: it loads the task list and the stored ids, then updates the bar and
 * the notice dot and offers any gifts still due. From there TaskModel drives it: a purchase goes
 * through SaveTaskBought and ShowOption, and a tick through SaveTaskCompleted and RemoveTaskModel,
 * which moves on to the next group when the rows run out. PopupTaskPanel reads the same lists and
 * group.
 */
using Lumette.Game.Tutorials;
using static Lumette.Game.Tutorials.TutorialDecor;

namespace Lumette.Game.Room;

/// <summary>
/// The current room's tasks. A task is open, then bought, and completed when its row is next seen; completed
/// tasks bring the gifts.
/// </summary>
public sealed class RoomTaskController : Component
{
    /// <summary>
    /// This key and the next two carry no room id, so BeginNextRoom has to delete them before the
    /// next room's tasks load.
    /// </summary>
    public const string CURRENT_GROUP = "CURRENT_GROUP";
    public const string TASK_COMPLETED = "TASK_COMPLETED";
    public const string TASK_BOUGHT = "TASK_BOUGHT";
    public const string REWARD_MOCK = "REWARD_MOCK";

    /// <summary>
    /// The rows now in the panel. Running empty is what moves the panel on to the next group.
    /// </summary>
    public readonly List<TaskModel> taskSpawned = [];

    public RoomTask roomTask = new();
    public List<int> taskBoughtIds = [];
    public List<int> taskCompletedIds = [];

    /// <summary>The group whose tasks the panel lists.</summary>
    public int currentGroup;

    /// <summary>The row whose purchase is being placed.</summary>
    public TaskModel? currentTask;

    // Set by the layout.
    public FilledImageSliced progress = null!;
    public Label progressText = null!;
    public PopupTaskPanel popupTaskPanel = null!;
    public OptionController optionController = null!;
    public Node noticeIcon = null!;

    public static RoomTaskController? instance => Singleton.Of<RoomTaskController>();

    public int TaskCount => roomTask.tasks.Count;

    private static MenuController Menu => MenuController.instance!;

    /// <summary>
    /// Room 2's gift at 5 tasks gets REWARD_MOCK_2_5. With the room in the key, claims outlast the
    /// move to the next room.
    /// </summary>
    public static string GiftKey(int roomId, int index) =>
        $"{REWARD_MOCK}_{Numbers.Text(roomId)}_{Numbers.Text(index)}";

    /// <summary>
    /// Having exactly the price is enough; an unknown unit can't be afforded.
    /// </summary>
    public static bool CanAfford(TaskData task) => task.price_unit switch
    {
        RewardTypes.Stars => Configs.Star >= task.price,
        RewardTypes.Coins => Configs.Coin >= task.price,
        _ => false,
    };

    /// <exception cref="ContentException">The room has no task list.</exception>
    public void Init()
    {
        int roomId = DecorController.instance!.currentRoomID;
        roomTask = DataController.instance.roomTasks.Find(list => list.room_id == roomId)
            ?? throw new ContentException(DataController.RoomTasksKey, $"Room {roomId} has no tasks.");
        UpdateData();
        ChangeProgress(0);
        CheckNotice();
        OfferUnclaimedGifts().Forget();
    }

    /// <summary>Forgets the finished room's tasks and takes up those of the room that is now current.</summary>
    public void BeginNextRoom()
    {
        Prefs.Delete(CURRENT_GROUP);
        Prefs.Delete(TASK_COMPLETED);
        Prefs.Delete(TASK_BOUGHT);
        Init();
        popupTaskPanel.ChangeProgress(0);
        popupTaskPanel.isInited = false;
    }

    public void UpdateData()
    {
        taskBoughtIds = [.. Stored.GetIntArray(TASK_BOUGHT)];
        taskCompletedIds = [.. Stored.GetIntArray(TASK_COMPLETED)];
        // The first uncompleted task in list order sets the group; once all are completed, the
        // group stays as it is.
        currentGroup = roomTask.tasks.Find(task => !taskCompletedIds.Contains(task.id))?.group ?? currentGroup;
    }

    /// <summary>Shows the dot when the player can afford one of the tasks that she would be offered next.</summary>
    public void CheckNotice()
    {
        // Bought tasks are not open. When the last open task of group 2 is bought, the dot already
        // answers for group 3, though its rows are not listed yet.
        var waiting = OpenTasks(currentGroup) is [_, ..] open ? open : OpenTasks(currentGroup + 1);
        noticeIcon.Active = waiting.Exists(CanAfford);
    }

    /// <summary>
    /// Counts bought tasks, while the panel's bar counts completed ones, so this one can be ahead.
    /// </summary>
    public void ChangeProgress(float duration, Action? onDone = null) =>
        progress.ShowCount(progressText, taskBoughtIds.Count, TaskCount, duration, onDone);

    public void ShowPanel()
    {
        TutorialDecor.instance?.CheckTutDecorFlex(TutDecorFlexing.ShowHandClickUserStar);
        TutFinalSesion.instance?.MoveToButton();
        Motion.ShowPanel(popupTaskPanel.Node);
        popupTaskPanel.Init(forceInit: false);
    }

    /// <summary>Clears the screen, turns to a bought item and lets the player choose its look.</summary>
    public async Task ShowOption(ItemDecor itemDecor)
    {
        var view = MenuCameraController.instance!;
        await optionController.Init(itemDecor);
        Menu.HideUIButton();
        popupTaskPanel.ClosePanelTask();
        await view.mainCamera.MoveXTo(optionController.currentItem.Node.Position.X, 0.5f);
        // With a single look there is nothing to pick: it is selected and saved without the
        // options being brought up.
        if (itemDecor.options.Count == 1)
        {
            optionController.SelectDefaultOption();
            await optionController.SaveOption();
            return;
        }

        // UI input comes back only when the options have arrived.
        _ = optionController.AnchoredMoveYTo(OptionController.ShownY, 0.5f).Then(view.EnableUIInput);
        await Menu.MoveBottomBar(-100, 0.3f);
        TutorialDecor.instance?.CheckTutDecorFlex(TutDecorFlexing.ShowHandClickToOption);
        await optionController.ScaleTo(1, 0.3f, Ease.OutBack);
    }

    public void HideOption() => optionController.ScaleTo(0, 0.3f, Ease.InBack).Then(() =>
    {
        optionController.Node.Active = false;
        Menu.MoveBottomBar(MenuController.BottomBarY, 0.3f);
        Menu.ShowUIButton();
    });

    public void SaveTaskBought(int taskId) => Save(TASK_BOUGHT, taskBoughtIds, taskId);

    public void SaveTaskCompleted(int taskId) => Save(TASK_COMPLETED, taskCompletedIds, taskId);

    public void RemoveTaskModel(TaskModel row)
    {
        taskSpawned.Remove(row);
        row.Node.Destroy();
        if (taskSpawned.Count == 0)
        {
            currentGroup++;
            popupTaskPanel.Init(forceInit: true);
        }

        CheckNotice();
    }

    /// <summary>
    /// If no popup comes, the gift stays unclaimed in storage and a later Init offers it again.
    /// </summary>
    public async Task OfferGift(RewardMock gift) => (await Menu.ShowPuReward())?.Init(gift, popupTaskPanel.giftBox);

    protected override void OnCreated() => Singleton.Replace(this);

    private static void Save(string key, List<int> ids, int taskId)
    {
        if (!ids.Contains(taskId)) ids.Add(taskId);
        Stored.SetIntArray(key, ids);
        DecorController.instance!.NoteProgress();
    }

    private List<TaskData> OpenTasks(int group) => roomTask.tasks.FindAll(task =>
        task.group == group && !taskBoughtIds.Contains(task.id) && !taskCompletedIds.Contains(task.id));

    private async Task OfferUnclaimedGifts()
    {
        // With 5 tasks completed, the gifts at 3 and 5 are due unless their keys are set; the one
        // at 8 waits.
        var due = roomTask.reward_mocks.FindAll(gift =>
            gift.index <= taskCompletedIds.Count && !Stored.GetBool(GiftKey(roomTask.room_id, gift.index)));
        foreach (var gift in due) await OfferGift(gift);
    }
}
