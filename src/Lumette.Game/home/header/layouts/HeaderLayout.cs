using Lumette.Game.Match;

namespace Lumette.Game.Home;

/// <summary>The bar at the top of a scene.</summary>
public static class HeaderLayout
{
    // The middle of the pills, below the top of the screen; and how far coins and stars move aside, to the centre.
    private const float RowY = -62 - HeaderUIManager.ShownY;
    private const float AsideShift = 160;

    /// <summary>The portrait, lives, coins and stars.</summary>
    public static Node Home() => Build(null);

    /// <summary>The same with a back button in the portrait's place.</summary>
    public static Node WithBack(Action onBack) => Build(onBack);

    private static Node Build(Action? onBack)
    {
        var header = new HeaderUIManager();
        header.barUserInfo = onBack is null ? Portrait(header.userProfileManager = new()) : new Node("NoPortrait");
        header.btnBackToMap = Kit.BackButton(onBack).Node;
        header.btnBackToMap.Active = onBack is not null;
        header.Named("Header").Sized(Screen.Width, 0).At(Anchor.Top, 0, HeaderUIManager.ShownY).Holding(
            header.barUserInfo.At(-309, RowY - 4),
            header.btnBackToMap.At(-313, RowY),
            header.barLife = Lives(header).At(-141, RowY),
            OnRail(header.barCoin = Coins(header), 83, HeaderUIManager.CoinAsideX),
            OnRail(header.barStar = Stars(header), 296, HeaderUIManager.StarAsideX));
        return Kit.Screen(Orders.Header, header).Named("HeaderCanvas").Node;
    }

    /// <summary>Puts a bar at x, on a parent placed so that its aside position lies to the left of there.</summary>
    private static Node OnRail(Node bar, float x, float asideX) =>
        Kit.Group("Rail", bar.At(asideX + AsideShift, 0)).At(x - asideX - AsideShift, RowY);

    private static Node Portrait(HeaderUserProfile profile)
    {
        var face = Box.TouchArea().Sized(112, 128).Holding(
            Kit.Icon(Art.Header.AvatarBack, 92),
            profile.imgAvatar = Kit.Icon(null, 88),
            Kit.Picture(Art.Header.AvatarRing).At(0, -3),
            Kit.Plate(profile.txtLevel = Kit.Label(Theme.On(Theme.Rose, 24)).Named("Level"), 96).At(0, -56));
        profile.view = Kit.Pressable(face, profile.ShowUserInfo).Named("ProfileButton").Node;
        return profile.Holding(profile.view).Node;
    }

    private static Node Coins(HeaderUIManager header)
    {
        var pill = Kit.Counter(Art.Ui.IconCoin, header.txtCash = Amount("Coins"), 220, () =>
        {
            header.Event_ClickCoinToShowShop();
            header.ShowShop();
        });
        header.btnShop = pill.Find("PlusButton")!.Named("BuyCoinsButton");
        header.coin_tf = pill.Find("Icon")!;
        header.targetCashVfx = Landing(pill, header.vfxCashEx = Effects.Burst(70, 6));
        return pill.Named("CoinBar").Node;
    }

    private static Node Stars(HeaderUIManager header)
    {
        var pill = Kit.Counter(Art.Ui.IconStar, header.txtStar = Amount("Stars"), 138);
        header.star_tf = pill.Find("Icon")!;
        header.targetGemVfx = Landing(pill, header.vfxStar = Effects.Burst(90, 14));
        return pill.Named("StarBar").Node;
    }

    private static Node Lives(HeaderUIManager header)
    {
        var pill = LivesLayout.Counter();
        header.targetHeartVfx = Landing(pill, header.vfxHeart = Effects.Burst(100, 18));
        return pill;
    }

    private static Label Amount(string name) => Kit.Label(Theme.Ink(30)).Named(name);

    /// <summary>The point on a pill's icon where flights end, with the sparkle that greets them.</summary>
    private static Node Landing(IElement pill, Particles sparkle)
    {
        var icon = pill.Find("Icon")!;
        pill.Holding(sparkle.At(Anchor.Left, icon.AnchoredPosition.X, icon.AnchoredPosition.Y));
        return sparkle.Node;
    }
}
