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

    private Sprite? picture;
    private Pixel[] pictureRows = [];
    private Pixel[] revealedRows = [];

    /// <summary>The item's picture, whole, however much of it has been painted in.</summary>
    public Sprite? Picture => picture;

    public VyFashionType vyFashionType => this.GetInParents<VyFashionType>()!;

    /// <summary>Begun, and not yet complete.</summary>
    public bool IsUnderWay => isDraw && !isDrawFull;

    /// <summary>Sets it up for a type, with its picture hidden or, for the finished layer, shown in full.</summary>
    public void Init(Sprite? itemPicture, string typeId, bool isFirst)
    {
        isDraw = false;
        picture = itemPicture;
        mask.Sprite = CreateSprite(typeId);
        SetBoxPosition();
        drawable.Init(typeId);
        if (isFirst) Uncover();
        else Cover();
    }

    /// <summary>Sets it up for a type on a slot that shows no picture.</summary>
    public void InitWithNoItemDefault(string typeId)
    {
        (isDraw, picture) = (false, null);
        mask.Sprite = CreateSprite(typeId);
        mask.CutOff = 0;
        SetBoxPosition();
        drawable.Init(typeId);
        (spriteRenderer.Node.Active, spriteRenderer.Sprite) = (true, null);
        (pictureRows, revealedRows) = ([], []);
    }

    /// <summary>The painting area takes the size of the mask.</summary>
    public void SetBoxPosition() => drawable.boxCollider2D.Size = mask.Sprite!.Size;

    /// <summary>The finished layer takes a completed item's picture.</summary>
    public void ChangeSprite(Sprite? itemPicture)
    {
        spriteRenderer.KillTweens();
        (Node.Active, picture, spriteRenderer.Alpha) = (true, itemPicture, 0.85f);
        spriteRenderer.FadeTo(1, 0.15f);
        Uncover();
    }

    protected override void OnCreated() => drawable.Painted += Reveal;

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

    public void ResetItem() => (currentItem, picture, spriteRenderer.Sprite) = (null, null, null);

    private static Sprite CreateSprite(string typeId) =>
        new(Catalogue.Picture($"{MaskFolder}{typeId}.png").Texture.Copy(), Anchor.Centre, MaskPixelsPerUnit);

    private void Uncover()
    {
        drawable.DefaultItemResetCans();
        spriteRenderer.Sprite = picture;
        (pictureRows, revealedRows) = ([], []);
    }

    // What is painted is cut out of the picture once, into a picture of its own, rather than through the mask at
    // every frame: drawn in software, as under a virtual display, that would cost a few milliseconds a frame.
    private void Cover()
    {
        if (picture is null)
        {
            spriteRenderer.Sprite = null;
            return;
        }

        pictureRows = picture.Texture.GetPixels();
        revealedRows = new Pixel[pictureRows.Length];
        var revealed = new Texture(picture.Texture.Width, picture.Texture.Height);
        spriteRenderer.Sprite = new Sprite(revealed, picture.Pivot, picture.PixelsPerUnit);
        Reveal((0, 0, mask.Sprite!.Texture.Width, mask.Sprite.Texture.Height));
    }

    /// <summary>Shows the picture wherever the mask, within a part of it, is painted in as far as its cut-off.</summary>
    /// <param name="changed">The part of the mask that was painted, in its pixels from the bottom left.</param>
    private void Reveal((int Left, int Bottom, int Right, int Top) changed)
    {
        if (spriteRenderer.Sprite is not { } shown || shown == picture || picture is null) return;
        var (stencil, painted) = (mask.Sprite!, drawable.Pixels);
        var (width, height) = (picture.Texture.Width, picture.Texture.Height);

        // From the picture's pixels to the mask's, both laid out from their sprites' bounds in the same space.
        var scale = stencil.PixelsPerUnit / picture.PixelsPerUnit;
        var shift = (picture.Bounds.Min - stencil.Bounds.Min) * stencil.PixelsPerUnit;
        var (fromX, toX) = (Column(changed.Left - 1), Column(changed.Right + 1));
        var (fromY, toY) = (Row(changed.Bottom - 1), Row(changed.Top + 1));
        var threshold = mask.CutOff * 255;
        for (var y = fromY; y < toY; y++)
        {
            for (var x = fromX; x < toX; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f) * scale + shift;
                var alpha = Coverage(painted, stencil.Texture.Width, stencil.Texture.Height, at);
                revealedRows[y * width + x] = alpha > 0 && alpha >= threshold ? pictureRows[y * width + x] : Pixel.Clear;
            }
        }

        shown.Texture.SetPixels(revealedRows);

        int Column(int maskX) => Math.Clamp((int)((maskX - shift.X) / scale), 0, width);
        int Row(int maskY) => Math.Clamp((int)((maskY - shift.Y) / scale), 0, height);
    }

    // The mask's alpha at a point, blended between its four nearest pixels as a smoothed picture would be.
    private static float Coverage(Pixel[] rows, int width, int height, Vector2 at)
    {
        var (x, y) = (at.X - 0.5f, at.Y - 0.5f);
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (x - left, y - bottom);
        float Alpha(int column, int row) =>
            column < 0 || row < 0 || column >= width || row >= height ? 0 : rows[row * width + column].A;

        return float.Lerp(
            float.Lerp(Alpha(left, bottom), Alpha(left + 1, bottom), across),
            float.Lerp(Alpha(left, bottom + 1), Alpha(left + 1, bottom + 1), across),
            up);
    }

    private Tween Fade(float alpha)
    {
        spriteRenderer.KillTweens();
        return spriteRenderer.FadeTo(alpha, FadeSeconds);
    }
}
