namespace Lumette.Game.DressUp;

/// <summary>What a thumbnail shows: its pictures, its badges and its three looks.</summary>
public sealed class ThumbView : Component
{
    /// <summary>How a make-up tool leans while it lies in its cell.</summary>
    private const float makeUpToolDirection = -25;

    /// <summary>The picture that is carried to the model, on a canvas that lifts it over everything.</summary>
    public Image imgDragThumb = null!;
    public Canvas thumbCanvas = null!;

    /// <summary>The copy that stays behind in the cell.</summary>
    public Image imageShadowThumb = null!;

    /// <summary>The close-up of what a make-up tool paints.</summary>
    public Image imgBackMakeUpTool = null!;

    public VyFashionThumbItemPrice normalItemPrice = null!;
    public Node rentItemUi = null!;
    public Node bgSelect = null!;
    public Node tick = null!;
    public Node ownedMark = null!;
    public Node btnClose = null!;

    /// <summary>Holds the price and rent badges.</summary>
    public Node badges = null!;

    /// <summary>Lets the layout arrange the cell for a tool (true) or a picture (false).</summary>
    public Action<bool>? arrange;

    // Beside a thumbnail that shows the item on her, the content build leaves the item alone, framed alike.
    private const string ThumbnailEnd = "-thumbnail.png", CarriedEnd = "-carried.png";

    private bool isTool;
    private Sprite? resting, carried;

    /// <summary>What a drag carries to the model: the item itself, without the figure it is shown on.</summary>
    public Sprite? Carried => carried ?? resting;

    public float RestingAngle => isTool ? makeUpToolDirection : 0;

    public void Prepare(VyFashionItem item)
    {
        isTool = item.isDraw;
        arrange?.Invoke(isTool);
        btnClose.At(isTool ? 21.6f : 40.3f, 40.5f);
        badges.AnchoredPosition = item.type_id switch
        {
            _ when !isTool => new(0, -56.5f),
            ItemTypes.Lips => new(-12.5f, -90),
            ItemTypes.Blush => new(20, -80),
            ItemTypes.EyeShadow => new(7.5f, -92.5f),
            ItemTypes.Lashes => new(20, -85),
            _ => new(15, -85),
        };
        normalItemPrice.SetItemPrice(item);
        PutBack();
    }

    public async Task LoadPictures(VyFashionItem item, CancellationToken token)
    {
        var thumbnail = await SingleAssetLoading.LoadTexture2DAsync(item.thumb_bottom, token);
        resting = imgDragThumb.Sprite =
            isTool ? await SingleAssetLoading.LoadTexture2DAsync(item.thumb_top, token) : thumbnail;
        carried = !isTool && CarriedKey(item.thumb_bottom) is { } key
            ? await SingleAssetLoading.LoadTexture2DAsync(key, token)
            : null;
        (imgBackMakeUpTool.Sprite, imageShadowThumb.Sprite) = isTool ? (thumbnail, null) : ((Sprite?)null, thumbnail);
        imgBackMakeUpTool.SetNativeSize();

        var size = isTool
            ? imgDragThumb.Sprite?.NativeSize ?? default
            : new Vector2(Configs.GameState == GameState.Dress ? 216 : 250);
        imgDragThumb.Node.Size = imageShadowThumb.Node.Size = size / 2;
    }

    public void SetNormal(VyFashionItem item, bool canTakeOff = false) => Show(item, isOn: false, canTakeOff);

    public void SetSelect(VyFashionItem item) => Show(item, isOn: true, canTakeOff: true);

    public void SetViewPrice(VyFashionItem item) => Show(item, isOn: true, canTakeOff: false);

    /// <summary>The rent's countdown in place of the price.</summary>
    public void ShowRent()
    {
        (rentItemUi.Active, ownedMark.Active) = (true, false);
        normalItemPrice.SetDeActive();
    }

    public void Lift()
    {
        thumbCanvas.OverridesSorting = imageShadowThumb.Enabled = true;
        imgDragThumb.Sprite = Carried;
    }

    public void PutBack()
    {
        imgDragThumb.Sprite = resting;
        imgDragThumb.KillTweens();
        imgDragThumb.At(0, 0).AtDepth(0).Scaled(1).Rotated(RestingAngle);
        thumbCanvas.OverridesSorting = imageShadowThumb.Enabled = false;
    }

    private static string? CarriedKey(string thumbnail)
    {
        if (!thumbnail.EndsWith(ThumbnailEnd, StringComparison.Ordinal)) return null;
        var key = thumbnail[..^ThumbnailEnd.Length] + CarriedEnd;
        return Catalogue.Current.Contains(ContentImages.Folder + key) ? key : null;
    }

    private void Show(VyFashionItem item, bool isOn, bool canTakeOff)
    {
        (bgSelect.Active, btnClose.Active) = (isOn, canTakeOff);
        rentItemUi.Active = item is { isRent: true, isUnlock: false };
        tick.Active = canTakeOff && !rentItemUi.Active;
        ownedMark.Active = item.IsOwned && !isOn && !rentItemUi.Active;
        if (item.IsOwned) normalItemPrice.SetDeActive();
        else normalItemPrice.SetActive();
    }
}
