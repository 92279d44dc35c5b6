/*
 * Builds and shows the rows of one task group at a time, reading the progress from
 * RoomTaskController. Init fills the list on the first opening, and again when RemoveTaskModel has
 * emptied it; otherwise the existing rows stay. Close and ClosePanelTask both lock the node, and
 * OnShown unlocks it. While the list is shown, the header hides its life and user bars.
 */
using Lumette.Game.Home;
using Lumette.Game.Monetization;

namespace Lumette.Game.Room;

/// <summary>The task list: the current group's open tasks, under a bar that leads from gift to gift.</summary>
public sealed class PopupTaskPanel : DynamicLoading
{
    /// <summary>
    /// Cleared by BeginNextRoom, so that the next opening builds the new room's list and cover.
    /// </summary>
    public bool isInited;

    // Set by the layout.
    public Func<TaskModel> taskTemplate = null!;
    public Func<Node> subGiftBox = null!;
    public Node taskHolder = null!;
    public Label titleText = null!;
    public Image cover = null!;
    public FilledImageSliced progress = null!;
    public Label progressText = null!;
    public Node giftBox = null!;

    private readonly List<Node> subGifts = [];

    private static RoomTaskController Tasks => RoomTaskController.instance!;

    /// <summary>
    /// Without forceInit the body runs at most once, as it sets isInited itself. With it, groups
    /// are skipped until one yields a row or has no tasks at all.
    /// </summary>
    public void Init(bool forceInit)
    {
        while (!isInited || forceInit)
        {
            if (!isInited) LoadCover().Forget();
            isInited = true;
            ChangeProgress(0);
            ChangeTitle();
            InitSubGift();
            var group = Tasks.roomTask.tasks.FindAll(task => task.group == Tasks.currentGroup);
            // Only completed tasks are left out: a bought one still needs its row, which ticks it
            // off when shown.
            foreach (var task in group.Where(task => !Tasks.taskCompletedIds.Contains(task.id))) AddRow(task);
            if (Tasks.taskSpawned.Count > 0) return;

            Tasks.currentGroup++;
            if (group.Count == 0) return;
        }
    }

    public void ChangeProgress(float duration, Action? onDone = null) =>
        progress.ShowCount(progressText, Tasks.taskCompletedIds.Count, Tasks.TaskCount, duration, onDone);

    /// <summary>Marks the gifts still ahead. The last one is the big box at the bar's end.</summary>
    public void InitSubGift()
    {
        subGifts.ForEach(marker => marker.Destroy());
        subGifts.Clear();
        var track = progress.Node.Parent!;
        foreach (var gift in Tasks.roomTask.reward_mocks.SkipLast(1))
        {
            if (gift.index <= Tasks.taskCompletedIds.Count) continue;
            // On a track 600 wide, a gift at 4 of 12 tasks stands at 200.
            subGifts.Add(subGiftBox().At(Anchor.Left, track.Size.X * gift.index / Tasks.TaskCount, 0));
            track.Add(subGifts[^1]);
        }
    }

    public void ChangeTitle() => titleText.Binding = () =>
        LanguageLoader.instace.GetLocalizeString(DecorController.instance!.CurrentRoomData.name);

    public void CloseOnClick() => Interstitial.Then(FullAdsPlacement.page_close, Close);

    public void Close()
    {
        if (!IsShown) return;
        Node.Interactable = false;
        Motion.ClosePanel(Node);
    }

    /// <summary>Gets out of the way without a fuss, as something else takes the screen.</summary>
    public void ClosePanelTask()
    {
        const float seconds = 0.45f;
        Node.Interactable = false;
        Node.Children[0].ScaleTo(0.8f, seconds, Ease.InBack);
        // The reset happens while hidden, so the next opening starts opaque and at full size.
        Node.FadeTo(0, seconds).Delayed(0.2f).Then(() => Node.Hidden().Faded(1).Children[0].Scaled(1));
    }

    protected override void OnShown()
    {
        Node.Interactable = true;
        HeaderUIManager.instance?.HideLifeAndUserBar();
    }

    protected override void OnHidden() => HeaderUIManager.instance?.ShowLifeAndUserBar();

    private void AddRow(TaskData task)
    {
        var row = taskTemplate();
        row.Init(task).Forget();
        Tasks.taskSpawned.Add(row);
        taskHolder.Add(row);
    }

    private async Task LoadCover() =>
        cover.Sprite = await LoadSpriteByteAsync(ItemBook.PATH + DecorController.instance!.CurrentRoomData.cover);
}
