namespace Lumette.Game.Match;

/// <summary>The cameras that photograph a match, and the two popups that may follow a photo.</summary>
public static class PhotoLayouts
{
    /// <summary>
    /// Where a popup over the finished match sits: low enough to hide the model on her stage down to her shoes,
    /// so that none of her shows below it.
    /// </summary>
    public const float OverTheStageY = -76;

    public static CaptureController Studio()
    {
        var capture = new CaptureController { logo = Art.Ui.Logo.Texture };
        return capture.Holding(
            capture.takePhotoCamera = new Camera(isMain: false) { LastSortingLayer = SortingLayer.Model },
            capture.camModel = new Camera(isMain: false)
            {
                FirstSortingLayer = SortingLayer.Model, LastSortingLayer = SortingLayer.Model, Background = Color.Clear,
            },
            Kit.Screen(Orders.Notice, capture.flash = new Box(Color.White).Stretched().Faded(0).Node));
    }

    [Layout(DynamicLoading.LayoutFolder + "BoxSaveImageSuccess")]
    public static Node Saved()
    {
        var popup = new PopUpAnimation();
        return Notice(popup, Strings.Battle.PhotoSavedTitle, Art.Ui.IconTick, Strings.Battle.PhotoSaved,
            Kit.Button(Theme.Mint, Strings.OfferGreat, () => popup.ClosePopUp(isDestroy: true))).Named("PhotoSaved");
    }

    [Layout(DynamicLoading.LayoutFolder + "BoxPermission")]
    public static Node Permission()
    {
        var popup = new PUPermission();
        return Notice(popup, Strings.Battle.Photo, Art.Ui.IconLock, Strings.LocalVariable.TxtTutPermission,
            Kit.Button(Theme.Lilac, Strings.Battle.OpenSettings, popup.GotoSetting, icon: Art.Ui.IconSettings));
    }

    private static Node Notice(PopUpAnimation popup, Words title, Sprite mark, Words message, Button button) =>
        Kit.Popup(popup, Kit.Dialog(title, () => popup.ClosePopUp(isDestroy: true),
        [
            Effects.Rays(400).At(0, 96),
            Kit.Picture(Art.Match.Photo).Swaying(rock: 2).At(0, 96).Holding(Kit.Icon(mark, 92).At(104, -72)),
            Kit.Label(Theme.Body, message).Sized(480, 84).At(0, -76),
            button.Named("OkButton").At(0, -186),
        ]).At(0, OverTheStageY));
}
