namespace Lumette.Game.Core.UI;

/// <summary>The dialogs and notices that any scene may show.</summary>
public static class CommonPopups
{
    // Above the clouds, which may be shut when the network goes.
    private const int NoInternetOrder = 950;

    // Above all, since no screen can make up for progress that is not being kept.
    private const int SaveNoticeOrder = 990;

    public static Node YesNo()
    {
        var popup = new YesNoPopup { container = new() };
        var cancel = Kit.Button(Theme.Lilac, "", popup.CancelButtonClick, 232).Named("CancelButton");
        var confirm = Kit.Button(Theme.Mint, "", popup.ConfirmButtonClick, 232).Named("ConfirmButton");
        (popup.txtCancel, popup.txtComfirm) = (cancel.Caption, confirm.Caption);
        Kit.Alike(cancel, confirm);
        var dialog = Kit.Dialog(popup.txtTitle = Kit.Label(Theme.Title), null,
        [
            popup.txtMessage = Message("", 170).At(0, 60),
            cancel.AnswersBackKey(OrderBackButtonType.Level3).At(-123, -96),
            confirm.At(123, -96),
        ], height: 490);
        return popup.Holding(Kit.Popup(popup.container, dialog, Orders.Notice).Hidden()).Node;
    }

    public static Node NoInternet()
    {
        var popup = new NoInternetPopup();
        popup.container = Kit.Popup(new PopUpAnimation(), Strings.NoInternetTitle, null,
        [
            Kit.Picture(Art.Popups.NoNetwork).At(0, 120).Swaying(bob: 6),
            Message(Strings.NoInternetMessage, 110).At(0, -70),
            Kit.Button(Theme.Mint, Strings.NoInternetSettings, popup.ConfirmButtonClick, 430)
                .Named("ConfirmButton").At(0, -200),
        ], height: 650).Hidden();
        popup.container.Get<Canvas>()!.Sorted(SortingLayer.Drag, NoInternetOrder);
        return popup.Holding(popup.container).Node;
    }

    /// <summary>A banner under the header, which takes no taps, so that play can go on beneath it.</summary>
    public static Node SaveNotice() =>
        new Canvas(SortingLayer.Drag, SaveNoticeOrder).Stretched()
            .With(new SaveNotice { layout = SaveNoticeBanner }).Named("SaveNoticeCanvas").Node;

    // Clear of the home's side buttons and their longest captions, and deep enough for four lines.
    private static Node SaveNoticeBanner(SaveNotice notice) =>
        Kit.Tile(450, 164).Named("SaveNotice").At(Anchor.Top, 0, -239).Faded(0).Hidden().Holding(
            Kit.Icon(Art.Ui.IconInfo, 56).At(-165, 4),
            notice.txtMessage = Kit.Label(Theme.Ink(25) with { Wrap = true }).Sized(314, 126).Named("Message")
                .At(32, 4)).Node;

    public static Node SceneNotice()
    {
        var popup = new SimpleNoticePopup { main = new() };
        return popup.Holding(Notice(popup.main, popup.txtContent = Message("", 150), destroy: false).Hidden()).Node;
    }

    [Layout(SimpleNotiPopupGlobal.LayoutKey)]
    public static Node GlobalNotice()
    {
        var popup = new SimpleNotiPopupGlobal { txtContent = Message("", 150) };
        return Notice(new PopUpAnimation(), popup.txtContent, destroy: true).With(popup).Named("SimpleNotiPopupCanvas");
    }

    /// <summary>The hidden panel that asks whether to quit, for <see cref="Motion.ShowPanel"/>.</summary>
    public static Node Quit()
    {
        var popup = new PUQuit();
        var quit = Kit.Button(Theme.Lilac, Strings.QuitConfirm, popup.QuitGame, 232).Named("QuitButton");
        var stay = Kit.Button(Theme.Mint, Strings.QuitStay, popup.BackToMenu, 232).Named("StayButton");
        Kit.Alike(quit, stay);
        var dialog = Kit.Dialog(Strings.QuitTitle, popup.BackToMenu,
        [
            Kit.Picture(Art.Popups.SadHeart).At(0, 115).Swaying(rock: 3),
            Message(Strings.QuitMessage, 80).At(0, -55),
            quit.At(-123, -172),
            stay.At(123, -172),
        ], height: 640);
        return Kit.MotionPanel(dialog).With(popup, new Canvas(SortingLayer.UI, Orders.Notice)).Named("PUQuit").Node;
    }

    /// <summary>The sentence of a dialog.</summary>
    public static Label Message(Words words, float height) =>
        Kit.Label(Theme.Body, words).Sized(490, height).Named("Message");

    /// <summary>A message with one button that puts it away.</summary>
    public static Node Notice(PopUpAnimation popup, Label message, bool destroy) =>
        Kit.Popup(popup, Strings.PopupNotice, null,
        [
            message.At(0, 45),
            Kit.Button(Theme.Mint, Strings.PopupOk, () => popup.ClosePopUp(destroy), 280).Named("OkButton")
                .AnswersBackKey(OrderBackButtonType.Level3).At(0, -102),
        ], height: 450, order: Orders.Notice);
}
