/*
 * Shows the coin and star balances, animates their changes, and slides or rearranges the bar.
 * Grants end in StoreAndCount, which saves the new balance through Wallet.Store before the label
 * starts counting, so the saved value does not wait for the animation. Wallet's public methods
 * call back into this class when a header exists, so code here must use Wallet.Store or the two
 * would call each other without end. Shop navigation goes out through two events, to which the map
 * subscribes while it is shown.
 */
using Lumette.Game.Match;
using Lumette.Game.Monetization;

namespace Lumette.Game.Home;

/// <summary>The bar at the top of a scene, through which every screen grants and spends coins and stars.</summary>
public sealed class HeaderUIManager : DynamicLoading
{
    public const int Coins = 1;
    public const int Stars = 2;

    /// <summary>The text that means coins; any other means stars.</summary>
    public const string CoinsText = "SOFT";

    public const float ShownY = -29;
    /// <summary>
    /// Positions on the bars' own rails, not in the header. HeaderLayout places the coin bar at 705
    /// + 160 = 865 and the star bar at 862 + 160 = 1022, so moving to these values shifts both 160
    /// to the left.
    /// </summary>
    public const float CoinAsideX = 705;
    public const float StarAsideX = 862;
    private const float HiddenY = 200;
    private const float SlideSeconds = 0.25f;

    /// <summary>
    /// HeaderLayout assigns these members while it builds the bar. OnCreated already uses both
    /// labels, btnShop, barCoin and barStar, so they must be set before it runs.
    /// </summary>
    public Label txtCash = null!;
    public Label txtStar = null!;
    public Node targetCashVfx = null!;
    public Node targetGemVfx = null!;
    public Node targetHeartVfx = null!;
    public Node barUserInfo = null!;
    public Node barCoin = null!;
    public Node barLife = null!;
    public Node barStar = null!;
    public Node coin_tf = null!;
    public Node star_tf = null!;
    public Particles vfxCashEx = null!;
    public Particles vfxStar = null!;
    public Particles vfxHeart = null!;
    public Node btnBackToMap = null!;
    public Node btnShop = null!;
    public HeaderUserProfile? userProfileManager;

    private float defaultStarPosX;
    private float defaultCoinPosX;
    /// <summary>
    /// The direction last requested, set as a slide starts, whereas isHide changes only when the
    /// slide has ended.
    /// </summary>
    private bool isHeadingOut;

    /// <summary>The home answers by closing its panels and turning to the shop page.</summary>
    public event Action? HomeShopRequested;

    /// <summary>Raised by <see cref="CloseShop"/>, for the scene's own navigation to restore itself.</summary>
    public event Action? ShopClosing;

    public static HeaderUIManager? instance => Singleton.Of<HeaderUIManager>();

    /// <summary>Whether <see cref="ShowShop"/> leads anywhere from the current scene.</summary>
    public static bool SceneHasShop => SceneLoader.ActiveName is SceneNames.Menu or SceneNames.Game;

    /// <summary>True from the end of a hide slide to the end of a show slide.</summary>
    public bool isHide { get; private set; }

    public void AddAndRunCurrency(int value, int type, float duration) => StoreAndCount(value, type, duration).Forget();

    public void AddAndRunCurrency(int value, string type, float duration) =>
        AddAndRunCurrency(value, type == CoinsText ? Coins : Stars, duration);

    public void AddCash(int value, float duration)
    {
        Celebrate(value, vfxCashEx, coin_tf);
        AddAndRunCurrency(value, Coins, duration);
    }

    public void AddStar(int value, float duration = 0)
    {
        Celebrate(value, vfxStar, star_tf);
        AddAndRunCurrency(value, Stars, 0);
    }

    public void UpdateCurrencyUI()
    {
        txtCash.Text = Numbers.Text(Configs.Coin);
        txtStar.Text = Numbers.Text(Configs.Star);
    }

    public void HideBar() => Slide(hide: true);

    public void ShowBar() => Slide(hide: false);

    public void HideLifeAndUserBar() => ArrangeGroups(CoinAsideX, StarAsideX, showOthers: false);

    public void ShowLifeAndUserBar() => ArrangeGroups(defaultCoinPosX, defaultStarPosX, showOthers: true);

    public void ShowNotEnoughCoinPopup() => LoadResourceUI(PopupNotEnoughCoin.LayoutName).Forget();

    public void ShowRateUs() => LoadResourceUI(RateUsPopup.LayoutName).Forget();

    public void ShowAskBackHome() => LoadResourceUI(CanvasAskBackHome.LayoutName).Forget();

    /// <summary>
    /// Menu and Game are the scenes with a shop to turn to, and SceneHasShop must list the same
    /// ones. Elsewhere this only closes the popup about missing coins.
    /// </summary>
    public void ShowShop()
    {
        PopupNotEnoughCoin.instance?.ClosePopUp(true);
        if (SceneLoader.ActiveName == SceneNames.Menu)
        {
            OutOfLifePopup.instance?.ClosePopUp();
            HomeShopRequested?.Invoke();
        }
        else if (SceneLoader.ActiveName == SceneNames.Game)
        {
            UiGameController.instane?.ShowShop();
        }
    }

    /// <summary>
    /// Tells the listeners first, then deactivates the shop's node without releasing it. Game and
    /// Voting also get their back button back.
    /// </summary>
    public void CloseShop()
    {
        ShopClosing?.Invoke();
        SoundController.PlayTap();
        if (SceneLoader.ActiveName is SceneNames.Game or SceneNames.Voting) btnBackToMap.Active = true;
        ShopController.instance?.Node.Active = false;
    }

    public void OpenSetting()
    {
        SoundController.PlayTap();
        SettingController.instance?.ShowSetting();
    }

    /// <summary>
    /// Only records the click; the plus button in HeaderLayout calls ShowShop straight after it.
    /// Scenes other than Game are reported as home.
    /// </summary>
    public void Event_ClickCoinToShowShop()
    {
        var placement = SceneLoader.ActiveName == SceneNames.Game
            ? TrackIapEvent.Placement.click_coin_game
            : TrackIapEvent.Placement.click_coin_home;
        TrackingIndex.instance.shopPlacement = placement;
        TrackingEventController.instance.TrackEvent_IAP(new TrackIapEvent
        {
            eventName = TrackIapEvent.EventName.iap_show,
            type = TrackIapEvent.Type.coin_pack,
            placement = placement,
        });
    }

    protected override void OnCreated()
    {
        if (Resident.KeepFirst(this))
        {
            UpdateCurrencyUI();
            btnShop.Active = SceneHasShop;
            // Read once, before the bars can have been moved aside; reading them later could take
            // the aside position for the default one.
            defaultCoinPosX = barCoin.AnchoredPosition.X;
            defaultStarPosX = barStar.AnchoredPosition.X;
        }
    }

    private static void Celebrate(int value, Particles sparkles, Node icon)
    {
        // Sparkles greet a gain only, while the icon pulses for a spend or a zero as well.
        if (value > 0) sparkles.Play();
        icon.Pulse();
    }

    private async Task StoreAndCount(int value, int type, float duration)
    {
        // The count runs between the balances actually stored, not by the requested value:
        // spending 50 from 30 stores 0 and counts from 30 to 0.
        var (old, balance) = Wallet.Store(type, value);
        await TGlobal.RunNumberCount(type == Coins ? txtCash : txtStar, balance, old, duration);

        // The balance may have changed again while the counter ran.
        UpdateCurrencyUI();
    }

    // The later request wins, also in the middle of a slide.
    private void Slide(bool hide)
    {
        // Repeating the current direction is ignored, so a running slide is not restarted. A
        // change of direction kills the running tween first, or two tweens would move the same Y
        // and the old one could set isHide at its end.
        if (isHeadingOut != hide)
        {
            isHeadingOut = hide;
            Node.KillTweens();
            Node.AnchoredMoveYTo(hide ? HiddenY : ShownY, SlideSeconds).Then(() => isHide = hide);
        }
    }

    /// <summary>
    /// The user bar stops or resumes taking touches as the slide starts, without waiting for the
    /// fade to end.
    /// </summary>
    private void ArrangeGroups(float coinX, float starX, bool showOthers)
    {
        barCoin.AnchoredMoveXTo(coinX, SlideSeconds);
        barStar.AnchoredMoveXTo(starX, SlideSeconds);
        barLife.FadeTo(showOthers ? 1 : 0, SlideSeconds);
        barUserInfo.FadeTo(showOthers ? 1 : 0, SlideSeconds);
        barUserInfo.Interactable = showOthers;
    }
}
