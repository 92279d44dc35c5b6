/*
 * Fills one picker button from an Option and answers a tap on it. Init sets the thumbnail and then
 * the badge; OnClick clears the picker's earlier selection and calls SelectOption, which marks
 * this button and passes the choice on to the picker's current item. The buttons share the
 * picker's currentOption.
 */
using Lumette.Game.Tutorials;

namespace Lumette.Game.Room;

/// <summary>One button of the option picker.</summary>
public sealed class OptionModel : DynamicLoading
{
    public const string Free = "FREE";

    public Option data = new();

    // Set by the layout.
    public Button button = null!;
    public Image thumb = null!;
    public Node selected = null!;
    public Node adObj = null!;
    public Node freeObj = null!;

    public bool IsFree => data.type == Free;

    private static OptionController Picker => RoomTaskController.instance!.optionController;

    public async Task Init(Option option)
    {
        data = option;
        string key = $"{RoomController.itemThumbPath}{RoomController.instance!.roomData.prefab_name}/{option.thumb}";
        // An empty thumb name clears the picture without a load. Otherwise the load is awaited, so
        // the badge is set only after it.
        thumb.Sprite = option.thumb == "" ? null : await ContentImages.OrNull(LoadSpriteByteAsync(key));
        SetAdIcon();
    }

    public void SetAdIcon() => (adObj.Active, freeObj.Active) = (!IsFree, IsFree);

    public void OnClick()
    {
        TutorialDecor.instance?.CheckTutDecorFlex(TutorialDecor.TutDecorFlexing.ShowHandSaveOption);
        SoundController.instance.LoadAddressableSFX(Configs.sfx_place_item_model);
        Picker.ClearSelected();
        SelectOption(forceSelect: false);
    }

    /// <summary>Shows the option in the room. A free one is stored at once; a locked one is only looked at.</summary>
    public void SelectOption(bool forceSelect)
    {
        VibrationController.instances.Haptic();
        if (!forceSelect)
        {
            Picker.saveBtn.ScaleTo(1, 0.3f);
            Picker.watchAdBtn.ScaleTo(1, 0.3f);
        }

        (button.Interactable, selected.Active) = (false, true);
        Picker.currentOption = this;
        (Picker.saveBtn.Active, Picker.watchAdBtn.Active) = (IsFree, !IsFree);
        // Any type other than exactly "FREE" counts as locked: the advert button replaces the save
        // button and the item gets isPreview true.
        Picker.currentItem.SelectOption(data.id, isPreview: !IsFree);
    }

    /// <summary>
    /// Undoes SelectOption, which stops a selected button from being tapped again.
    /// </summary>
    public void ClearSelected() => (button.Interactable, selected.Active) = (true, false);
}
