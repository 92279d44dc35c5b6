namespace Lumette.Game.Core.UI;

/// <summary>The dialogs and notices that any scene may show.</summary>
public static class CommonPopups
{
    public static Node YesNo() => new YesNoPopup
    {
        txtTitle = Line(), txtMessage = Line(), txtComfirm = Line(), txtCancel = Line(), container = Frame(),
    }.Node;

    public static Node NoInternet() => new NoInternetPopup { container = Frame().Node }.Node;

    public static Node SceneNotice() => new SimpleNoticePopup { txtContent = Line(), main = Frame() }.Node;

    private static Label Line() => new(new TextStyle(28, Color.White));

    private static PopUpAnimation Frame() => new PopUpAnimation { puMain = new() }.Hidden();
}
