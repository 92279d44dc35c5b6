using Lumette.Game;
using Lumette.Game.Core.UI;

namespace Lumette.Dev.Tours;

/// <summary>The kit's pieces on one sheet, for whoever lays out a screen.</summary>
public sealed class KitTour : ITour
{
    public void Take(Album album)
    {
        using var game = album.Start(Saves.AfterTutorials).Wait(0.5f);
        var bar = Kit.Bar(300);
        bar.Fill = 0.6f;
        Stage.Add(Kit.Screen(0,
            Kit.Wallpaper(),
            Kit.Row(26,
                Kit.BackButton(null),
                Kit.Counter(Art.Ui.IconCoin, Kit.Label(Theme.Number, "2450"), 220, () => { }),
                Kit.Counter(Art.Ui.IconStar, Kit.Label(Theme.Number, "12"), 150),
                Kit.RoundButton(Art.Ui.IconGift, null, "Daily").Holding(Kit.Badge().At(36, 40))).At(0, 590),
            Kit.Dialog("Dialog", () => { },
            [
                Effects.Rays(360).At(0, 170),
                Kit.Icon(Art.Ui.IconHeart, 170).At(0, 170),
                Effects.Twinkles(360, 240).At(0, 170),
                Kit.Label(Theme.Body, "Body text wraps inside its rectangle, and shrinks when it must.").Sized(500, 80).At(0, 30),
                Kit.Row(12, Kit.Button(Theme.Mint, "Play", null, 230), Kit.AdButton("Free", null, 270)).At(0, -80),
                Kit.Row(12, Kit.Button(Theme.Rose, "Small", null, 170, 72), Kit.Switch(_ => { }),
                    Kit.Button(Theme.Grey, "Far too long a caption", null, 190, 72)).At(0, -180),
                Kit.LinkButton("No thanks", null).At(0, -255),
            ], height: 700).At(0, 90),
            Kit.Row(10,
                Kit.TileButton(Theme.Rose, Art.Ui.IconHanger, "Dress", null),
                Kit.Card(), Kit.Tile(120, 140), Kit.Tile(120, 140, prized: true), Kit.Well(120, 140)).At(0, -380),
            Kit.Row(10,
                Kit.Column(10, bar, Kit.Plate(Kit.Label(Theme.On(Theme.Rose, 26), "Plate"), 140),
                    Kit.Amount(Art.Ui.IconCoin, Kit.Label(Theme.Number, "120"))),
                Kit.Bubble(Kit.Label(Theme.Body, "Fit for a royal waltz!"), 320, 160)).At(0, -570)
        ).Sorted(SortingLayer.Overlay, int.MaxValue));
        album.Shoot(game, "kit");
    }
}
