/*
 * Builds the node trees of three match popups. TaskInfo is called directly by
 * MatchScreenLayout.Build, which needs the PuInfo itself to hook its ShowTaskInfo to a button. The
 * two hints are found by their Layout key instead, when UiGameController opens them over the
 * match.
 */
namespace Lumette.Game.Match;

/// <summary>The task popup, and the two hints that a submission can bring up.</summary>
public static class MatchPopups
{
    public static PuInfo TaskInfo()
    {
        var info = new PuInfo();
        // The assignments among the arguments fill PuInfo's fields while the tree is built, so an
        // element removed here leaves its field unset. The panel starts at scale 0 and has to be
        // grown before it can be seen.
        info.panel = Kit.Dialog(info.txtTitle = Kit.Label(Theme.Title).Named("Title"), info.Close,
        [
            Kit.Tile(548, 386, prized: true).At(0, 134),
            info.imgCover = new Image().Scaled(0.54f).At(0, 138),
            Effects.Twinkles(500, 320, 4).At(0, 138),
            Kit.Plate(info.txtLevel = Kit.Label(Theme.On(Theme.Rose, 26)).Named("Level"), 130).At(0, -50),
            info.txtDescription = Kit.Label(Theme.Body).Sized(530, 124).At(0, -146),
            info.btnClose = Kit.Button(Theme.Mint, Strings.MatchStart, info.Close, 380)
                .Named("StartButton").At(0, -278),
        ], width: 650, height: 830).Scaled(0);
        // Hidden as well as shrunk, so building the popup along with the match screen puts neither
        // backdrop nor panel in view.
        info.main = Kit.Screen(Orders.Popup, info.mask = Kit.Backdrop().Node, info.panel)
            .Named("TaskInfo").Hidden().Node;
        return info.Holding(info.main);
    }

    [Layout(PUNoMakeup.LayoutKey)]
    public static Node NoMakeUp()
    {
        var popup = new PUNoMakeup();
        // The popup object is created first because its own methods serve as the button handlers
        // in the tree that Kit.Popup builds around it.
        return Kit.Popup(popup, Strings.NoMakeUpTitle, () => popup.ClosePopUp(true),
        [
            Emblem(Art.Ui.IconLipstick).At(0, 150),
            Kit.Label(Theme.Body, Strings.NoMakeUpMessage).Sized(490, 110).At(0, -16),
            Kit.Button(Theme.Rose, Strings.NoMakeUpGo, popup.MakeupClick, 420).Named("AddMakeUpButton").At(0, -140),
            Kit.LinkButton(Strings.NoMakeUpSubmit, popup.Submit, width: 440).Named("SubmitAnywayButton").At(0, -238),
        ], height: 700);
    }

    [Layout(PUNoDressup.LayoutKey)]
    public static Node NotDressed()
    {
        var popup = new PUNoDressup();
        return Kit.Popup(popup, Strings.NotDressedTitle, () => popup.ClosePopUp(true),
        [
            Emblem(Art.Ui.IconDress).At(0, 126),
            Kit.Label(Theme.Body, Strings.NotDressedMessage).Sized(490, 110).At(0, -42),
            Kit.Button(Theme.Rose, Strings.NotDressedGo, popup.BackToDressup, 420).Named("DressUpButton").At(0, -182),
        ], height: 650);
    }

    private static Node Emblem(Sprite icon) => Kit.Group("Emblem",
        Effects.Rays(340), Kit.Icon(icon, 180).Swaying(bob: 5, rock: 4), Effects.Twinkles(340, 200));
}
