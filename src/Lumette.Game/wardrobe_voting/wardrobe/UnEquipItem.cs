using Lumette.Game.DressUp;

namespace Lumette.Game.WardrobeVoting;

/// <summary>The tap area over a worn item, which takes it off. It is a child of the slot's front sprite.</summary>
public sealed class UnEquipItem : Component, ITouchHandler
{
    private const float FarthestDepth = -0.1f;

    public VyFashionType vyFashionType = null!;
    public bool isUnequipOnClick;
    public BoxCollider box = null!;
    public SpriteRenderer sprite = null!;

    private readonly TapOrDrag touch = new();
    private readonly TapGuard isBlockSpam = new();

    private VyFashionItem? Removable =>
        box.Enabled && sprite.Enabled && vyFashionType.WornItem is { id.Length: > 0 } item ? item : null;

    /// <summary>Fits the area to the worn picture, in front of lower slots' areas: it wins their taps.</summary>
    public void InitBoxCol()
    {
        (box.Size, box.Enabled) = (sprite.Sprite?.Size ?? default, true);
        this.AtDepth(Math.Min(FarthestDepth, -sprite.Order / 100f));
    }

    public void OnPress() => touch.Press(Pointer.World);

    public void OnRelease()
    {
        if (isUnequipOnClick && !UiInput.IsPointerOverUi && touch.IsTap(Pointer.World) && isBlockSpam.TryPass())
            TakeOff();
    }

    private void TakeOff()
    {
        if (Removable is not { } item) return;
        WardrobeController.instance?.AnnounceTakenOff(item);
        ConfettiController.instance?.PlayUnEqipVfx(sprite.Node.Position.X, sprite.Node.Position.Y);
        SoundController.instance.LoadAddressableSFX(Configs.sfx_remove_item);
        vyFashionType.UnEquipVYFashionItem().Forget();
        box.Enabled = false;
    }
}
