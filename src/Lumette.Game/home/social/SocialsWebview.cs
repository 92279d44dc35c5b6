using Lumette.Game.Monetization;
using Lumette.Services;

namespace Lumette.Game.Home;

/// <summary>Opens a page of the makers: in its network's app, or else in the browser, with its name on show.</summary>
public sealed class SocialsWebview : PopUpAnimation
{
    public Label txtOutcome = null!;
    public Label txtAddress = null!;

    // The page is named by its handle on the network, which a player can look for when no browser answers.
    private string address = "";

    private static IDevice Device => App.Service<IDevice>();

    public static SocialPage PageOf(SocialType type) => App.Service<ServiceSettings>().SocialPages[type.ToString()];

    /// <summary>Where a rectangle of the interface lies on the screen, in pixels, however it is turned.</summary>
    public static Rect GetRectTransformBounds(Node rectangle)
    {
        var world = rectangle.WorldRect;
        var (corner, opposite) = (Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
        return new(Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));
    }

    public static bool checkPackageAppIsPresent(string package) => Device.IsAppInstalled(package);

    public void ShowWebview(SocialType type, string pageId)
    {
        SetBannerShown(false);
        var page = PageOf(type);
        if (pageId != "" && checkPackageAppIsPresent(page.AppPackage))
        {
            DestroyWebview();
            Device.OpenLink(page.DeepLinkPrefix + pageId);
            return;
        }

        address = page.Address;
        txtAddress.Text = "@" + page.PageId;
        OpenInBrowser();
    }

    public void OpenInBrowser() => txtOutcome.Key =
        Device.OpenLink(address) ? Strings.UserProfile.PageOpened : Strings.UserProfile.PageNotOpened;

    public void DestroyWebview()
    {
        UserProfileAssistant.instance?.isShowSocialWindow = false;
        Node.Destroy();
        SetBannerShown(true);
    }

    protected override void OnClosed() => DestroyWebview();

    private static void SetBannerShown(bool isShown)
    {
        if (Configs.isPremium) return;
        if (isShown) IronSourceController.instance.ShowBanner();
        else IronSourceController.instance.HideBannerAd();
        LoadingController.instances.adsArea.Active = isShown;
    }
}
