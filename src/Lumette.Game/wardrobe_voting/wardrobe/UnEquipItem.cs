using Lumette.Game.DressUp;

namespace Lumette.Game.WardrobeVoting;

/// <summary>The tap area over a worn item, which takes it off. It is a child of the slot's front sprite.</summary>
public sealed class UnEquipItem : Component, ITouchHandler
{
    private const float FarthestDepth = -0.1f;
    private const byte SolidAlpha = 64;

    public VyFashionType vyFashionType = null!;
    public bool isUnequipOnClick;
    public BoxCollider box = null!;
    public SpriteRenderer sprite = null!;

    private readonly TapOrDrag touch = new();
    private readonly TapGuard guard = new();

    private VyFashionItem? Removable =>
        box.Enabled && sprite.Enabled && vyFashionType.WornItem is { id.Length: > 0 } item ? item : null;

    /// <summary>Fits the area to the worn picture, in front of the areas of lower slots.</summary>
    public void InitBoxCol()
    {
        (box.Size, box.Enabled) = (sprite.Sprite?.Size ?? default, true);
        this.AtDepth(Math.Min(FarthestDepth, -sprite.Order / 100f));
    }

    public void OnPress() => touch.Press(Pointer.World);

    public void OnRelease()
    {
        if (isUnequipOnClick && !UiInput.IsPointerOverUi && touch.IsTap(Pointer.World) && guard.TryPass())
            MeantAt(Pointer.World)?.TakeOff();
    }

    private static bool IsSolidAt(SpriteRenderer picture, Vector2 point)
    {
        if (picture.Sprite is not { Texture: var texture, Bounds: var bounds }) return false;
        var share = (picture.Node.ToLocal(point) - bounds.Min) / bounds.Size;
        return share is { X: >= 0 and < 1, Y: >= 0 and < 1 }
            && texture.GetPixel((int)(share.X * texture.Width), (int)(share.Y * texture.Height)).A >= SolidAlpha;
    }

    // Where areas overlap, what is seen under the finger goes first: wings would otherwise take every tap on a dress.
    private UnEquipItem? MeantAt(Vector2 point)
    {
        var areas = vyFashionType.vyFashionModelController.GetAllInChildren<UnEquipItem>()
            .FindAll(area => area.Removable is not null && area.box.Contains(point));
        if (areas.Count < 2) return areas.FirstOrDefault();
        areas.Sort((a, b) => b.sprite.Order - a.sprite.Order);
        return areas.Find(area => IsSolidAt(area.sprite, point))
            ?? areas.FindLast(area => IsSolidAt(area.vyFashionType.BackSprite, point))
            ?? areas[0];
    }

    private void TakeOff()
    {
        WardrobeController.instance?.AnnounceTakenOff(Removable!);
        ConfettiController.instance?.PlayUnEqipVfx(sprite.Node.Position.X, sprite.Node.Position.Y);
        SoundController.instance.LoadAddressableSFX(Configs.sfx_remove_item);
        vyFashionType.UnEquipVYFashionItem().Forget();
        box.Enabled = false;
    }
}
