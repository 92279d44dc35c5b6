/*
 * Builds the popup for one social network and picks the network's icon. The outcome and address
 * labels are left empty here; SocialsWebview.ShowWebview fills them.
 */
namespace Lumette.Game.Home;

/// <summary>The card that shows a social page's address.</summary>
internal static class SocialLayout
{
    public static Sprite IconOf(SocialType type) => type switch
    {
        SocialType.FB => Art.Profile.IconFriends,
        SocialType.INS => Art.Ui.IconCamera,
        _ => Art.Profile.IconNews,
    };

    public static SocialsWebview Page(SocialType type)
    {
        var page = new SocialsWebview();
        // Dismissal goes through ClosePopUp, so that OnClosed can destroy the page and bring the
        // banner back.
        Kit.Popup(page, Strings.UserProfile.FollowUs, () => page.ClosePopUp(false),
        [
            Effects.Rays(300).At(0, 150),
            Kit.Icon(IconOf(type), 160).At(0, 150).Swaying(bob: 5),
            page.txtOutcome = Kit.Label(Theme.Body).Sized(500, 84).At(0, 10),
            Kit.Well(530, 76).At(0, -84).Holding(
                page.txtAddress = Kit.Label(Theme.Ink(26) with { RichText = false }).Named("Address").Sized(500, 50)),
            Kit.Button(Theme.Mint, Strings.UserProfile.PageOpenAgain, page.OpenInBrowser, 380)
                .Named("OpenButton").At(0, -204),
        ], 640, 680, Orders.Popup + 10).Named("SocialPage");
        return page;
    }
}
