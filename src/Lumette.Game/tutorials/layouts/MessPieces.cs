namespace Lumette.Game.Tutorials;

/// <summary>One piece of the mess that covers the first room, placed on the screen.</summary>
internal readonly record struct MessPiece(Sprite Picture, float X, float Y, float Degrees = 0);

/// <summary>
/// The mess of the first room, back to front, from the middle of the screen. The dust comes first and goes with
/// the whole overlay; the third and the eighth pieces are the boxes, which are pushed off to the left and right.
/// </summary>
internal static class MessPieces
{
    public static MessPiece[] All =>
    [
        new(Art.Tutorial.Haze, 0, 0),
        new(Art.Tutorial.WiltedPlant, -318, 10),
        new(Art.Tutorial.BoxesLeft, -262, -108),
        new(Art.Tutorial.Books, -196, -40, 4),
        new(Art.Tutorial.Clothes, -150, -140),
        new(Art.Tutorial.PaperBall, 36, -122, 20),
        new(Art.Tutorial.SnackBag, 196, -96),
        new(Art.Tutorial.BoxesRight, 272, -150),
        new(Art.Tutorial.DustBunny, -46, -196),
        new(Art.Tutorial.Socks, -90, -262, -6),
        new(Art.Tutorial.PizzaBox, 206, -250, -4),
        new(Art.Tutorial.PaperBall, -300, -256, -40),
        new(Art.Tutorial.DustBunny, 120, -40),
    ];
}
