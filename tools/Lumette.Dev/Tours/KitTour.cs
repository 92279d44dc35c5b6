/*
 * Lays out sample interface pieces on two screens of its own and photographs each in turn. A
 * running game is needed only as the stage to put them on; nothing in the game itself is played.
 * The first screen shows the controls, and the second, built by Scripts, shows labels in several
 * writing systems.
 */
using Lumette.Game;
using Lumette.Game.Core.UI;

namespace Lumette.Dev.Tours;

/// <summary>The kit's pieces on one sheet, for whoever lays out a screen.</summary>
public sealed class KitTour : ITour
{
    public void Take(Album album)
    {
        // The game must be started before anything is added to the Stage, and it is disposed when
        // Take returns, after both pictures.
        using var game = album.Start(Saves.AfterTutorials).Wait(0.5f);
        // Built ahead of the tree because its Fill is set after creation, whereas the pieces below
        // are configured within the calls that make them.
        var bar = Kit.Bar(300);
        bar.Fill = 0.6f;
        // The highest order in the overlay layer puts the sheet in front of the game's own
        // screens. Many buttons get a null or empty handler, since they are here to be looked at
        // and not pressed. The overlong caption and the wrapped body text are deliberate: they
        // show how labels cope with tight space.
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
        // The first screen is not removed, and this one has the same layer and order. The picture
        // therefore relies on its own wallpaper and on the later addition being drawn in front, so
        // keep it after the "kit" picture.
        Stage.Add(Scripts().Sorted(SortingLayer.Overlay, int.MaxValue));
        album.Shoot(game, "scripts");
    }

    // Right to left with numbers inside, marks stacked over letters, and lines that break without spaces.
    private static Canvas Scripts() => Kit.Screen(0,
        Kit.Wallpaper(),
        Kit.Dialog("Scripts", () => { },
        [
            Kit.Label(Theme.Heading, "لديكِ 2450 قطعة نقدية و12 نجمة!").Sized(500, 60).At(0, 330),
            Kit.Label(Theme.Body, "اختاري فستانًا أنيقًا لرقصتك الأولى في القصر، واربحي 100 قطعة.").Sized(500, 90).At(0, 250),
            Kit.Label(Theme.Heading, "Điệu valse đầu tiên").Sized(500, 60).At(0, 160),
            Kit.Label(Theme.Body, "Hãy chọn một chiếc váy thật lộng lẫy cho buổi dạ vũ hoàng gia!").Sized(500, 90).At(0, 85),
            Kit.Label(Theme.Heading, "วอลทซ์เพลงแรก").Sized(500, 60).At(0, -5),
            Kit.Label(Theme.Body, "ประตูพระราชวังกำลังเปิด เลือกชุดราตรีที่สง่างามสำหรับการเต้นรำครั้งแรกของคุณ").Sized(500, 90).At(0, -80),
            Kit.Label(Theme.Heading, "第一支华尔兹").Sized(500, 60).At(0, -170),
            Kit.Label(Theme.Body, "宫殿的大门正在打开。为你的第一支舞挑选一件优雅的礼服吧！").Sized(500, 90).At(0, -245),
            Kit.Button(Theme.Mint, "ابدئي 3", null, 230).At(0, -350),
        ], height: 900).At(0, 0));
}
