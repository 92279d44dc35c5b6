using Lumette.Game.Home;

namespace Lumette.Game.Match;

/// <summary>The reward flights with their icons, each on a canvas of its own above the popups.</summary>
public static class FlightLayouts
{
    // The icons grow to four times this on their way.
    private const float IconSize = 18;

    public static FlyingCoin Coins() => WithIcons(new FlyingCoin(), Art.Ui.IconCoin);

    public static FlyingHeart Hearts() => WithIcons(new FlyingHeart(), Art.Ui.IconHeart);

    public static FlyingStar Stars() => WithIcons(new FlyingStar(), Art.Ui.IconStar);

    public static CurrencyVFXController Currency()
    {
        var flights = new CurrencyVFXController { vfxCash = Comet(Art.Ui.IconCoin), vfxGem = Comet(Art.Ui.IconStar) };
        return flights.With(new Canvas(SortingLayer.Vfx)).Holding(flights.vfxCash, flights.vfxGem);
    }

    private static T WithIcons<T>(T volley, Sprite icon)
        where T : Volley
    {
        volley.coinsTF = [.. Enumerable.Range(0, Volley.IconCount).Select(_ => Kit.Icon(icon, IconSize).Hidden().Node)];
        return volley.With(new Canvas(SortingLayer.Vfx)).Holding([.. volley.coinsTF]);
    }

    private static Node Comet(Sprite icon) => Kit.Group("Comet",
        Effects.Glow(190, Theme.Gold.Light), Kit.Icon(icon, 84), Effects.Twinkles(130, 130, perSecond: 40)).Hidden();
}
