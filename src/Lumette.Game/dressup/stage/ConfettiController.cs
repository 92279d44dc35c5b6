/*
 * Moves one of five particle effects to a world point and restarts it there. Callers with a point
 * of their own use the named play methods, while Celebrate reads the slot and picks both effect
 * and point; either way ends in the private Play.
 */
namespace Lumette.Game.DressUp;

/// <summary>The sparkles of things going on and coming off. It sits at the world's origin.</summary>
public sealed class ConfettiController : Component
{
    public Particles vfx_dress_set_item = null!;
    public Particles vfx_small_item = null!;
    public Particles vfx_drag_item = null!;
    public Particles vfx_makeUp = null!;
    public Particles unEquipVfx = null!;

    public static ConfettiController? instance => Singleton.Of<ConfettiController>();

    public void PlayVfxDress(float x, float y) => Play(vfx_dress_set_item, x, y);

    public void PlayVfxSmall(float x, float y) => Play(vfx_small_item, x, y);

    public void PlayVfxDrag(float x, float y) => Play(vfx_drag_item, x, y);

    public void PlayUnEqipVfx(float x, float y) => Play(unEquipVfx, x, y);

    public void PlayMakeUpVfx(float x, float y) => Play(vfx_makeUp, x, y);

    /// <summary>Sparkles where a slot's new item has gone on.</summary>
    public void Celebrate(VyFashionType slot)
    {
        var (model, type) = (slot.vyFashionModelController, slot.vyType);
        // Make-up leaves before a point is worked out, so it gets no sparkles from this method.
        if (type.category == ItemTypes.MakeUpCategory) return;
        // Shoes sparkle half a unit above the model's shadow; without a shadow they fall to the
        // last case, the slot's own sprite.
        var at = type.id switch
        {
            ItemTypes.Shoes when model.shadow is { } feet => feet.shadow.Node.Position.XY + new Vector2(0, 0.5f),
            ItemTypes.Hair or ItemTypes.Head => model.GetTypeDefaultPosition(ItemTypes.Lens),
            _ => slot.vyFashionTypeSprite.Node.Position.XY,
        };
        Play(type.id == ItemTypes.Dress ? vfx_dress_set_item : vfx_small_item, at.X, at.Y);
    }

    protected override void OnCreated() => Singleton.Claim(this);

    private static void Play(Particles effect, float x, float y)
    {
        // Calls share the effect, so a new burst wipes out the one before.
        effect.At(x, y).Stop(clear: true);
        effect.Play();
    }
}
