namespace Lumette.Game.DressUp;

/// <summary>One drawing on a make-up slot: an item's picture, which shows only where its mask is painted.</summary>
public sealed class MaskControl : Component
{
    public const string MaskFolder = "Assets/Resources_moved/MaskItemMakeup/";

    private const float MaskPixelsPerUnit = 50;
    private const float FadeSeconds = 0.2f;

    public SpriteRenderer spriteRenderer = null!;
    public SpriteMask mask = null!;
    public Drawable drawable = null!;
    public SortingGroup sortingGroup = null!;

    /// <summary>The pen has touched it.</summary>
    public bool isDraw;

    public bool isDrawFull;

    /// <summary>Asks the dragged thumbnail to offer the item, should it not be owned.</summary>
    public bool isCheckItemUnlock;

    public VyFashionItem? currentItem;

    public VyFashionType vyFashionType => this.GetInParents<VyFashionType>()!;

    /// <summary>Begun, and not yet complete.</summary>
    public bool IsUnderWay => isDraw && !isDrawFull;

    /// <summary>Sets it up for a type, with its picture hidden or, for the finished layer, shown in full.</summary>
    public void Init(Sprite? picture, string typeId, bool isFirst)
    {
        isDraw = false;
        spriteRenderer.Sprite = picture;
        mask.Sprite = CreateSprite(typeId);
        drawable.boxCollider2D.Size = mask.Sprite.Size;
        drawable.Init(typeId);
        if (isFirst) Uncover();
    }

    /// <summary>The finished layer takes a completed item's picture.</summary>
    public void ChangeSprite(Sprite? picture)
    {
        spriteRenderer.KillTweens();
        (Node.Active, spriteRenderer.Sprite, spriteRenderer.Alpha) = (true, picture, 0.85f);
        spriteRenderer.FadeTo(1, 0.15f);
        Uncover();
    }

    public void SetDrawItem()
    {
        if (isDraw) return;
        currentItem = vyFashionType.currentItem;
        isDraw = isCheckItemUnlock = true;
    }

    public void EnableDraw() => drawable.current = Drawable.Status.Draw;

    public void EnableErase() => drawable.current = Drawable.Status.Erase;

    public void Disable() => drawable.current = Drawable.Status.None;

    public void ResetOrer(int order) => sortingGroup.Order = order;

    public void FadeToHidden(Action? onHidden = null) => Fade(0).Then(onHidden);

    public void ShowItem()
    {
        Node.Active = true;
        Fade(1);
    }

    public void Hide()
    {
        spriteRenderer.KillTweens();
        (spriteRenderer.Alpha, Node.Active) = (0, false);
    }

    public void ResetItem() => (currentItem, spriteRenderer.Sprite) = (null, null);

    private static Sprite CreateSprite(string typeId) =>
        new(Catalogue.Picture($"{MaskFolder}{typeId}.png").Texture.Copy(), Anchor.Centre, MaskPixelsPerUnit);

    // A full mask cuts nothing, so the picture need not pay for being drawn through it.
    private void Uncover()
    {
        drawable.DefaultItemResetCans();
        spriteRenderer.Masking = Masking.None;
    }

    private Tween Fade(float alpha)
    {
        spriteRenderer.KillTweens();
        return spriteRenderer.FadeTo(alpha, FadeSeconds);
    }
}
