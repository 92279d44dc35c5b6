/*
 * Plays a present's opening in sequence: the parcel shakes, sheds its lid amid confetti, springs
 * back and fades out.
 */
namespace Lumette.Game.Room;

/// <summary>A present that trembles, throws off its lid and melts away.</summary>
public sealed class GiftBox : Component
{
    /// <summary>
    /// The sum of Open's awaited steps, 0.9 + 0.35 + 0.3 + 0.25. GiftPopup waits this long rather
    /// than on Open itself.
    /// </summary>
    public const float OpenSeconds = 1.8f;

    public Node parcel = null!;
    public Node lid = null!;
    public Particles confetti = null!;

    public async Task Open()
    {
        await Tween.Run(parcel, 0.9f, t =>
        {
            // Five widening swings that end upright, as the sine is 0 at t = 1.
            parcel.Rotated(9 * t * float.SinPi(10 * t));
            parcel.LocalScale = new(1 + 0.12f * t, 1 - 0.14f * t, 1);
        }, Ease.Linear);
        confetti.Play();
        SoundController.instance.LoadAddressableSFX(Configs.sfx_particle_complete_item_decor);
        _ = lid.AnchoredMoveTo(lid.AnchoredPosition + new Vector2(110, 230), 0.6f);
        _ = lid.RotateTo(-35, 0.6f);
        await parcel.ScaleTo(1, 0.35f, Ease.OutBack);
        await parcel.FadeTo(0, 0.25f).Delayed(0.3f);
    }
}
