using Lumette.Game.Home;

namespace Lumette.Game.Monetization;

/// <summary>The coin shop: a page of the home, or a screen over a match.</summary>
public sealed class ShopController : DynamicLoading
{
    /// <summary>The shop that opens over a match.</summary>
    public const string OverMatchLayout = "ShopCanvas";

    /// <summary>The shop that a scene's own opener makes.</summary>
    public const string OverSceneLayout = "Shop";

    private const float ScrollSeconds = 0.5f;

    public Node background = null!;
    public Node vipArea = null!;
    public List<ShopElementDetails> coinElement = [];
    public ScrollView scroll = null!;
    public ShopPopup puShop = null!;
    public Label txtCoins = null!;

    private int? shownCoins;

    /// <summary>The newest shop. One that was only hidden gives way to the next.</summary>
    public static ShopController? instance => Singleton.Of<ShopController>();

    /// <summary>Sweeps through the list: type 1 from the bottom to the top, any other the other way.</summary>
    public void ShowShop(int type)
    {
        background.Alpha = 0;
        background.FadeTo(1, 0.25f);
        var (from, to) = type == 1 ? (1, 0) : (0, 1);
        Tween.Value(scroll, from, to, ScrollSeconds, part => scroll.Offset = scroll.MaxOffset * part, Ease.OutBack);
    }

    public void InitShop()
    {
        var packs = IAPController.instances.shop.coin_pack;
        foreach (var (index, row) in coinElement.Index())
        {
            row.Node.Active = index < packs.Count;
            if (row.Node.Active) row.InitData(packs[index]);
        }
    }

    public void CloseShop()
    {
        Node.Interactable = false;
        background.FadeTo(0, 0.2f).Then(() => Node.Active = false);
    }

    /// <summary>Lets go of the whole shop, its parent included.</summary>
    public void RelaseShop()
    {
        SoundController.PlayTap();
        RelaseInstane(Node.Parent);
    }

    public void ShowSetting()
    {
        if (SettingController.instance is not { } settings) return;
        settings.ShowSetting();
        SoundController.PlayTap();
    }

    /// <summary>Adds to a balance and counts the header up to it; the type is the header's number for it.</summary>
    public void AddMoneyAmin(int value, string type) =>
        HeaderUIManager.instance?.AddAndRunCurrency(value, Numbers.Int(type), 0.75f);

    public void Instance_onUpdateCurrencyUI() => HeaderUIManager.instance?.UpdateCurrencyUI();

    public void GotoVipPanel()
    {
        LoadResourceUI(SubscriptionController.LayoutName).Forget();

        // The home's shop is a page of its strip, which would be left blank.
        if (SceneLoader.ActiveName != SceneNames.Menu) HeaderUIManager.instance?.CloseShop();
    }

    protected override void OnCreated()
    {
        instance?.Node.Destroy();
        Singleton.Replace(this);
        InitShop();
    }

    protected override void OnShown() => ShowPlayerState();

    protected override void OnFrame() => ShowPlayerState();

    // The header is out of sight here, so the shop shows the balance itself.
    private void ShowPlayerState()
    {
        vipArea.Active = !Configs.isPremium;
        if (shownCoins == Configs.Coin) return;
        shownCoins = Configs.Coin;
        txtCoins.Text = Numbers.Text(Configs.Coin);
    }
}
