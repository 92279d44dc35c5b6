/*
 * Lets the player try a bought item's options in the room and save one. Init ties the picker to
 * the item's slot, builds a preview of each option and fills the buttons; SaveOption then keeps
 * the shown preview, plays the delivery and moves the progress on. Node.Interactable marks an open
 * choice: Init turns it on and SaveOption turns it off, which stops a second save and late advert
 * results.
 */
using Lumette.Game.Home;
using Lumette.Game.Monetization;
using Lumette.Game.Tutorials;

namespace Lumette.Game.Room;

/// <summary>The option picker: the looks that a bought item can have, to try in the room and to keep.</summary>
public sealed class OptionController : Component
{
    public const string OpenReviewKey = "OpenReviewKey";
    public const float ShownY = 150;

    public ItemDecorModel currentItem = null!;
    public ItemDecor itemDecor = new();
    public OptionModel? currentOption;

    // Set by the layout.
    public List<OptionModel> optionModels = [];
    public Node saveBtn = null!;
    public Node watchAdBtn = null!;

    /// <summary>There even while the picker is hidden.</summary>
    public static OptionController? instance => RoomTaskController.instance?.optionController;

    private static RoomTaskController Tasks => RoomTaskController.instance!;

    public async Task Init(ItemDecor item)
    {
        (itemDecor, currentOption) = (item, null);
        HolderPageController.instance!.DeactiveButtonView();
        Node.Scaled(0).Active = Node.Interactable = true;
        currentItem = RoomController.instance!.itemDecors.First(slot => slot.Node.Name == item.prefab_name);
        // The previews must exist before an option is selected, as the slot finds them by their
        // index in the options.
        await currentItem.LoadAllOption();
        // Buttons beyond the options are hidden: with three options, those from index 3 on. Zip
        // likewise stops at the shorter list.
        foreach (var (index, button) in optionModels.Index()) button.Node.Active = index < item.options.Count;
        await Task.WhenAll(optionModels.Zip(item.options, (button, option) => button.Init(option)));
        ClearSelected();
        saveBtn.Scaled(0).Active = item.options.Count > 1;
        watchAdBtn.Scaled(0);
    }

    public void SelectDefaultOption() => optionModels[0].SelectOption(forceSelect: false);

    public void ClearSelected() => optionModels.ForEach(button => button.ClearSelected());

    public void WatchAdsToUnlock()
    {
        // The advert may take a moment to come, in which another option can be tried.
        var (button, option) = (currentOption!, currentOption!.data);
        var advert = new TrackAdsEvent { placementReward = RewardAdsPlacement.unlock_option_decore };
        IronSourceController.instance.ShowReward(advert, () =>
        {
            // The unlock holds even if the picker has closed or its button now shows another
            // option; only the selection below depends on that.
            option.type = OptionModel.Free;
            if (!IsShown || !Node.Interactable || button.data != option) return;
            button.SetAdIcon();
            ClearSelected();
            button.SelectOption(forceSelect: true);
            saveBtn.Scaled(0).ScaleTo(1, 0.3f).Delayed(0.2f);
        });
    }

    public void SaveOptionClick() =>
        Interstitial.Then(FullAdsPlacement.save_option_decore, () => SaveOption().Forget());

    public async Task SaveOption()
    {
        if (!Node.Interactable) return;
        Node.Interactable = false;

        var input = MenuCameraController.instance!;
        input.DisableInput();
        if (itemDecor.prefab_name == "bed")
        {
            TutorialDecor.instance?.CheckTutDecorFlex(TutorialDecor.TutDecorFlexing.ShowTutDragModelSleep);
        }

        // Comes before the delivery, so that the slot carries only the chosen look.
        currentItem.KeepShownOption();
        Tasks.HideOption();
        await Delivery.Play(currentItem, RoomController.instance!);
        VibrationController.instances.Haptic();
        // Input, off since the save began, returns only in this callback, after the delivery and
        // the progress change.
        Tasks.ChangeProgress(0.4f, () =>
        {
            AskForRatingOnce();
            input.EnableInput();

            // Nothing is left to buy, so nothing else would bring the player back to tick the last task off.
            if (Tasks.taskBoughtIds.Count == Tasks.TaskCount) Tasks.ShowPanel();
        });
    }

    private void AskForRatingOnce()
    {
        if (itemDecor.id < Configs.idToShowRatingPopup || Prefs.Has(OpenReviewKey)) return;
        // Written before the prompt opens, so later saves return early while the key is kept.
        Prefs.SetInt(OpenReviewKey, 1);
        HeaderUIManager.instance?.ShowRateUs();
    }
}
