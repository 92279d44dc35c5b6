using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>The game's connection to the store. It grants each purchase once, whoever is or is not waiting.</summary>
public sealed class IAPController : DynamicLoading
{
    private const string k_Environment = "production";
    private const string ShopKey = "Assets/Resources_moved/Shop/shop.json";
    private const string GrantedKeyPrefix = "GRANTED_PURCHASE_";

    /// <summary>Ad removal or premium has given the banner's area back to the screens.</summary>
    public Action? onSafeAreaChange;

    /// <summary>Premium has started during a match.</summary>
    public Action? onUnlockLables;

    /// <summary>The subscription panel has gone, with or without a purchase.</summary>
    public Action? onSubscriptionClosed;

    /// <summary>The game itself has sent the player away, so her return is not greeted with an advert.</summary>
    public bool isClickIAPAppOpenAdsDetect;

    private List<IOffer> productDatas = [];
    private bool isInitialized;

    // The screen that is waiting to celebrate, and the product that it is waiting for.
    private Action? onBuySuccsesIapPackage;
    private string? awaitedProductId;

    public static IAPController instances => Resident.Of<IAPController>();

    public Shop shop { get; private set; } = new();

    private static IStore Store => App.Service<IStore>();

    public bool IsInitialized() => isInitialized;

    /// <summary>Registers the products. The store answers later.</summary>
    public async Task InitIap()
    {
        var data = DataController.instance;
        await LoadShopData();
        productDatas =
        [
            new PremiumOffer(),
            .. shop.coin_pack.Select((pack, rank) => new CoinPackOffer(pack, rank)),
            new AdRemovalOffer(data.removeAdsFullView.removeAdsData),
        ];

        Store.Initialized += () => isInitialized = true;
        Store.InitializationFailed += reason => Pray.Log("The store did not start: " + reason);
        Store.PurchaseCompleted += purchase => ProcessPurchase(purchase).Forget();
        Store.PurchaseFailed += reason => Fail("Fail " + reason);
        Store.Initialize(k_Environment, [.. productDatas.Select(offer => offer.Product)]);
    }

    /// <summary>The shop of the remote values, or the shipped one when they hold none that can be read.</summary>
    public async Task LoadShopData()
    {
        if (DataController.ReadRemote<Shop>(FirebaseController.instance.shopData, ShopKey) is { } remote) shop = remote;
        else await LoadLocalShop();
    }

    /// <summary>The shop that ships with the game.</summary>
    public async Task LoadLocalShop() => shop = await DataController.instance.LoadRemoteOrShipped<Shop>(null, ShopKey);

    /// <summary>Starts a purchase. The callback runs after the product has been granted, and grants nothing.</summary>
    public void OnPurchaseClicked(string productId, Action? onSuccess = null)
    {
        (awaitedProductId, onBuySuccsesIapPackage) = (productId, onSuccess);
        LoadingController.instances.ShowWaiting(Strings.Setting.TxtPleaseWait.Text, isIap: true);
        isClickIAPAppOpenAdsDetect = isInitialized && Store.IsAvailable(productId);
        if (isClickIAPAppOpenAdsDetect)
            Store.Buy(productId);
        else if (!isInitialized)
            Fail("BuyProductID FAIL. Not initialized.");
        else
            Fail("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
    }

    public void RestorePurchases()
    {
        if (!isInitialized)
        {
            Pray.Log("RestorePurchases FAIL. Not initialized.");
            return;
        }

        if (!Store.CanRestore)
        {
            string refusal = "RestorePurchases FAIL. Not supported on this platform. Current = "
                + App.Service<IDevice>().SystemName;
            Pray.Log(refusal);
            IAPGlobalPopup.Open(refusal);
            return;
        }

        LoadingController.instances.ShowWaiting("Waiting");
        Store.Restore((succeeded, message) =>
        {
            LoadingController.instances.HideWaiting();
            var answer = succeeded && message != "" ? Strings.Setting.RestoreSuccess : Strings.Setting.RestoreFail;
            IAPGlobalPopup.Open(answer.Text);
        });
    }

    public void ShowNotiFail() => SimpleNotiPopupGlobal.Show(Strings.TransactionFailed.Text).Forget();

    protected override void OnCreated() => Resident.KeepFirst(this);

    private void Fail(string reason)
    {
        Pray.Log(reason);
        ShowNotiFail();
        LoadingController.instances.HideWaiting();
    }

    private async Task ProcessPurchase(Purchase purchase)
    {
        // One left over from the last run waits until the starting balance is known and analytics is listening.
        await Until(() => Configs.isFinishLoadingScene);

        if (productDatas.Find(offer => offer.Product.Id == purchase.ProductId) is not { } bought)
        {
            Log.Warning($"The purchase of {purchase.ProductId} stays with the store: no such product is on sale.");
            return;
        }

        string grantedKey = GrantedKeyPrefix + purchase.TransactionId;
        if (!Prefs.Has(grantedKey))
        {
            Prefs.SetInt(grantedKey, 1);
            Configs.IapCount++;
            bought.Grant();
        }

        TellBuyer(purchase.ProductId);

        // The grant and its mark are saved together. Only then may the store forget the purchase.
        await Until(() => App.Current.Store.IsSaved(grantedKey));
        Store.Confirm(purchase);
    }

    private void TellBuyer(string productId)
    {
        if (productId != awaitedProductId)
            return;

        var celebrate = onBuySuccsesIapPackage;
        (awaitedProductId, onBuySuccsesIapPackage) = (null, null);
        LoadingController.instances.HideWaiting();
        celebrate?.Invoke();
    }
}
