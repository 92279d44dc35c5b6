using Lumette.Game.DressUp;
using Lumette.Game.Home;
using Lumette.Game.Monetization;
using Lumette.Game.WardrobeVoting;

namespace Lumette.Game.Scenes;

/// <summary>The dressing room: the girl before her mirror, and the book that slides up in front of her.</summary>
public static class WardrobeScene
{
    [Scene(SceneNames.Wardrobe)]
    public static Node Build()
    {
        var wardrobe = new WardrobeController { book = BookLayout.Book() };
        wardrobe.vyFashionModelController = ModelLayout.Model(tapsTakeOff: true);
        return new Node("Wardrobe", new BackButtonController(), new MouseSwipeDetection(wardrobe.book)).Holding(
            new Camera(size: 4.6f),
            new SpriteRenderer(Art.Wardrobe.DressingRoom).Scaled(BookLayout.ScreenScale),
            Effects.Twinkles(260, 420, perSecond: 2).Sorted(SortingLayer.Default, 1).At(0, 2.8f),
            Kit.Group("Podium", wardrobe.vyFashionModelController).Scaled(0.5f).At(0.07f, 2.62f),
            wardrobe.placeBox = new BoxCollider(new Rect(-2, 0, 4, 5.5f)),
            StageLayout.Confetti(),
            wardrobe.Holding(wardrobe.book.At(0, 0.07f)).At(0, -7.5f),
            // On a plate, as in the dressing room, so that the words read clear of the curtain's bow.
            Kit.Screen(Orders.Screen,
                RewardedButtons.FreeCoins(plated: true).At(Anchor.TopRight, -RewardedButtons.FreeCoinsInset, -168)),
            Kit.Screen(Orders.Header - 1, wardrobe.tut = Hint()),
            Header(wardrobe));
    }

    // Only the coins are shown, at the far right, which leaves the middle to her hats.
    private static Node Header(WardrobeController wardrobe)
    {
        var canvas = HeaderLayout.WithBack(wardrobe.BackWardrobe);
        var header = canvas.GetInChildren<HeaderUIManager>()!;
        header.barLife.Active = header.barStar.Active = false;
        header.barCoin.AnchoredPosition += new Vector2(172, 0);
        return canvas;
    }

    private static Node Hint()
    {
        var words = Kit.Label(Theme.Body with { Size = 24 }, Strings.WardrobeHint).Mirrored();
        var hand = Kit.Icon(Art.Ui.IconHand, 96).At(-210, -240);
        hand.AnchoredMoveTo(new(30, 190), 1.5f, Ease.InOutSine).Loop();
        return Kit.Group("Hint", Kit.Bubble(words, 270, 190).Mirrored().At(-232, 440), hand).Faded(0).Hidden();
    }
}
