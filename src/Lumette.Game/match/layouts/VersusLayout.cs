/*
 * Builds the versus screen and the two clips that move it. The show clip shuts the halves, slides
 * in the rivals they carry, lands the emblem and ends by calling ChangeScene. The hide clip waits
 * for HideParameter, parts the halves again and ends with Finish. Impact is the moment around
 * which the emblem, the flash and the burst are timed.
 */
namespace Lumette.Game.Match;

/// <summary>The versus screen: two halves slam shut, the rivals slide in and the emblem lands between them.</summary>
public static class VersusLayout
{
    // Over the scene that loads behind it, and under the clouds.
    private const int Order = 800;
    /// <summary>
    /// Distances from the middle, positive for the upper half and negated for the lower.
    /// </summary>
    private const float Shut = 267;
    private const float Open = 1090;
    private const float Impact = 0.8f;
    private const float ShowSeconds = 1.7f;
    private const float HideSeconds = 0.45f;

    [Layout(DynamicLoading.LayoutFolder + BattleTransistion.LayoutName)]
    public static Node Versus()
    {
        var versus = new BattleTransistion();
        var player = Rival(isPlayer: true, out versus.imgAvatarYou, out versus.txtYourName).At(0, 90);
        var rival = Rival(isPlayer: false, out versus.imgAvatarOpponent, out versus.txtRivalName).At(0, -10);
        var upper = Kit.Picture(Art.Match.VersusPlayer).Holding(player);
        var lower = Kit.Picture(Art.Match.VersusRival).Holding(rival);
        var emblem = Kit.Group("Emblem", Effects.Rays(640), Kit.Icon(Art.Match.Versus, 270).Swaying(rock: 4));
        var flash = Effects.Glow(1100, Color.White);

        // The rivals are at rest by 0.65 seconds. The emblem drops from 3.2 times its size between
        // 0.58 and 0.8, where the flash peaks and the burst goes off.
        var show = new Clip("show", ShowSeconds)
            .Y(upper, new(Ease.OutCubic, (0, Open), (0.3f, Shut)))
            .Y(lower, new(Ease.OutCubic, (0, -Open), (0.3f, -Shut)))
            .X(player, new(Ease.OutBack, (0.15f, -640), (0.55f, -135)))
            .X(rival, new(Ease.OutBack, (0.25f, 640), (0.65f, 135)))
            .Fade(emblem, new((Impact - 0.22f, 0), (Impact - 0.1f, 1)))
            .Scale(emblem, new(Ease.InQuad, (Impact - 0.22f, 3.2f), (Impact, 0.86f), (Impact + 0.1f, 1)))
            .Fade(flash, new((Impact - 0.02f, 0), (Impact, 1), (Impact + 0.4f, 0)))
            .Event(Impact, versus.PlayVFX)
            .Event(ShowSeconds, () => versus.ChangeScene().Forget());
        // Starts from the pose in which show ends, Shut and scale 1, so the change of clip makes
        // no jump.
        var hide = new Clip("hide", HideSeconds)
            .Y(upper, new(Ease.InCubic, (0, Shut), (HideSeconds, Open)))
            .Y(lower, new(Ease.InCubic, (0, -Shut), (HideSeconds, -Open)))
            .Scale(emblem, new(Ease.InBack, (0, 1), (0.3f, 0)))
            .Event(HideSeconds, versus.Finish);
        versus.animator = new Animator(show, hide).When(BattleTransistion.HideParameter, true, hide.Name);

        return Kit.Screen(Order,
            Box.TouchArea().Stretched(), upper, lower, flash, emblem, versus.vfxExplosion = Effects.Burst(420, 60))
            .Sorted(SortingLayer.Drag, Order).With(versus, versus.animator).Named("Versus").Node;
    }

    private static Node Rival(bool isPlayer, out Image face, out Label name) => Kit.Group(isPlayer ? "Player" : "Rival",
        Portraits.Named(330, isPlayer, out face, out name).Swaying(bob: isPlayer ? 5 : -5),
        Effects.Twinkles(460, 420, perSecond: 9));
}
