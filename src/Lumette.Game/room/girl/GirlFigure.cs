/*
 * Adjusts the girl's look late in each frame from her sorting layer, her state and her skin. In
 * bed she shrinks and loses her bag, glasses and back pieces, her shadow shows only while she
 * stands, and snores follow her sleep. When the skeleton gets another skin, the mask that tucks
 * hair under a hat is refitted.
 */
namespace Lumette.Game.Room;

/// <summary>The looks that follow from where the girl is and what she wears, rather than from an animation.</summary>
public sealed class GirlFigure : Component
{
    // The bed is seen from its foot, so in it she is farther away.
    private const float SizeInBed = 0.41f;
    private const float Briskness = 14;

    private static readonly string[] LeftByTheBed = ["back", "back-back", "bag", "bag-back", "glasses", "glasses-back"];

    public readonly SpriteMask hairWindow = new();
    public Skeleton skeleton = null!;
    public SpriteRenderer shadow = null!;
    public Particles snores = null!;

    private CharacterController girl = null!;
    private Skin? fitted;
    private bool wasAsleep;

    protected override void OnCreated() => girl = this.Get<CharacterController>()!;

    protected override void OnLateFrame()
    {
        if (fitted != skeleton.Skin) TuckHairUnderHat();

        bool isInBed = girl.GetCurrentOderLayer() == RoomOrders.Sleeper;
        float size = isInBed ? SizeInBed : GirlLayout.Size;
        // Covers a share of the remaining gap: 14 × 0.02 = 0.28 in a frame of 0.02 seconds. The
        // cap at 1 keeps a long frame from overshooting.
        skeleton.Scaled(float.Lerp(skeleton.Node.LocalScale.X, size, Math.Min(1, Briskness * Time.Delta)));
        foreach (string slot in LeftByTheBed) skeleton.Slot(slot).Enabled = !isInBed;
        shadow.Enabled = girl.GetCurrentOderLayer() == RoomOrders.Standing;

        bool isAsleep = girl.characterState is CharacterState.Sleeping or CharacterState.Sleeping2;
        // Acts only on the change, so going from one sleeping state to the other does not restart
        // the snores.
        if (isAsleep && !wasAsleep) snores.Play();
        if (!isAsleep && wasAsleep) snores.Stop(clear: true);
        wasAsleep = isAsleep;
    }

    private void TuckHairUnderHat()
    {
        fitted = skeleton.Skin;
        hairWindow.Sprite = fitted?["hair-window"];
        // The window and the hair both hang from the Head bone, so the same position lines them
        // up.
        hairWindow.Node.AnchoredPosition = skeleton.Slot("hair").Node.AnchoredPosition;
        // A skin without a window must switch masking off, or the hair would be clipped by an
        // empty mask.
        var masking = hairWindow.Sprite is null ? Masking.None : Masking.Inside;
        skeleton.Slot("hair").Masking = skeleton.Slot("hair-back").Masking = masking;
    }
}
