using Lumette.Game.DressUp;
using Lumette.Game.Monetization;

namespace Lumette.Game.WardrobeVoting;

/// <summary>The wardrobe: the girl in her saved outfit, and the book that she is dressed from.</summary>
public sealed class WardrobeController : DynamicLoading
{
    /// <summary>The camera's size once the opening has played.</summary>
    public const float ViewSize = 5;

    private const float BookY = -2;
    private const float OpeningSeconds = 0.45f;

    public VyFashionModelController vyFashionModelController = null!;
    public BoxCollider placeBox = null!;
    public Node tut = null!;
    public WardrobeBook book = null!;

    /// <summary>The outfit read at the start, later the one built for saving.</summary>
    public VyFashionModel? saveVyFashionModel;

    public WardrobeModel wardrobe = new();

    /// <summary>An item has been put on; none when a slot that was asked about is empty.</summary>
    public event Action<VyFashionItem?>? onItemSelect;

    public event Action<VyFashionItem>? onItemUnEquip;

    public static WardrobeController? instance => Singleton.Of<WardrobeController>();

    /// <summary>The book has slid into view.</summary>
    public bool IsReady { get; private set; }

    public static VyFashionModel? LoadSaveModel() => SavedOutfit.Load();

    public VyFashionModel GetCurretModel() => saveVyFashionModel = SavedOutfit.Of(vyFashionModelController);

    public bool CheckCanPlaceItem(float x, float y) => placeBox.Bounds.Contains(new(x, y));

    public void BackWardrobe()
    {
        // Stored before the advert, so that quitting in the middle of it loses nothing.
        SavedOutfit.Store(GetCurretModel());
        IronSourceController.instance.ShowAdsFull(new() { placementFull = FullAdsPlacement.wardrobe_back }, () =>
        {
            TrackingEventController.instance.TrackEvent_OtherMetrics(new()
            {
                eventName = TrackOtherMetricsEvent.EventName.loading_start,
                placement = OtherMetricsPlacement.home,
            });
            LoadingController.instances.TravelTo(SceneNames.Menu);
        });
    }

    /// <summary>The world point at which an item is worn; null if she has no slot for it.</summary>
    public Vector2? PlaceOf(VyFashionItem item) => vyFashionModelController.GetVyType(item.type_id) is { } slot
        ? slot.Node.ToWorld(GetPosition(item, slot.vyType))
        : null;

    public void PutOn(VyFashionItem item)
    {
        var model = vyFashionModelController;
        SoundController.instance.LoadAddressableSFX(Configs.sfx_place_item_model);
        model.InitVYFashionItem(item, Announce, isEuipBoxCo: true);

        void Announce()
        {
            VyFashionItem?[] worn = item.type_id is ItemTypes.Top or ItemTypes.Bottom
                ? [model.GetCurrentItem(ItemTypes.Top), model.GetCurrentItem(ItemTypes.Bottom)]
                : [item];
            foreach (var each in worn) onItemSelect?.Invoke(each);
        }
    }

    public void AnnounceTakenOff(VyFashionItem item) => onItemUnEquip?.Invoke(item);

    protected override void OnCreated() => Singleton.Claim(this);

    protected override void OnFirstFrame() => Open().Forget();

    protected override void OnFrame()
    {
        if (Pointer.Released) tut.Active = false;
    }

    private async Task Open()
    {
        var started = Time.Clock.GetTimestamp();
        try
        {
            await InitToppic();
            await LoadWardrope();
            vyFashionModelController.ShowFadeModel();
        }
        finally
        {
            // Whatever went wrong, she must be able to reach the back button.
            if (!IsDestroyed) LoadingController.instances.HideSplash();
        }

        await Delay(0.25f);
        StartAnim().Forget();
        TrackingEventController.instance.TrackEvent_OtherMetrics(new()
        {
            eventName = TrackOtherMetricsEvent.EventName.loading_finish,
            placement = OtherMetricsPlacement.wardrobe,
            load_time = (int)Time.Clock.GetElapsedTime(started).TotalMilliseconds,
            is_load = IronSourceController.instance.isAdsInit ? "1" : "0",
        });
    }

    private async Task InitToppic()
    {
        await vyFashionModelController.InitFashionModel(LoadingController.instances.LoadWardrobeModel);
        saveVyFashionModel = LoadSaveModel();
        await SavedOutfit.PutOn(vyFashionModelController, saveVyFashionModel);
    }

    private async Task LoadWardrope()
    {
        var data = DataController.instance;
        if (data.wardrobe.screens.Length == 0) await data.InitWardrobe();
        Lifetime.ThrowIfCancellationRequested();
        wardrobe = data.wardrobe;
        book.Fill(wardrobe);
    }

    private async Task StartAnim()
    {
        _ = Camera.Main.SizeTo(ViewSize, OpeningSeconds);
        await Node.LocalMoveYTo(BookY, OpeningSeconds);
        IsReady = tut.Active = true;

        // The items' pictures had not come when the book was filled.
        book.DecodeNeighbours();
        await tut.FadeTo(1, 0.2f);
    }
}
