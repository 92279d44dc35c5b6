/*
 * Holds a worn item's sprite and a collider, which InitBoxCol enables at the picture's size, or
 * zero without a picture.
 */
using Lumette.Game.DressUp;

namespace Lumette.Game.WardrobeVoting;

/// <summary>The tap area over a worn item.</summary>
public sealed class UnEquipItem : Component
{
    public VyFashionType vyFashionType = null!;
    public bool isUnequipOnClick;
    public BoxCollider box = null!;
    public SpriteRenderer sprite = null!;

    public void InitBoxCol() => (box.Size, box.Enabled) = (sprite.Sprite?.Size ?? default, true);
}
