namespace Lumette.Game.Tutorials;

/// <summary>One piece of the mess that covers the first room, placed on the screen.</summary>
internal readonly record struct MessPiece(Sprite Picture, float X, float Y, float Degrees = 0, float Scale = 1.25f);

/// <summary>
/// The mess of the first room, back to front, from the middle of the screen. The dust comes first and goes with
/// the whole overlay; the third and the eighth pieces are the boxes, which are pushed off to the left and right.
/// </summary>
internal static class MessPieces
{
    public static MessPiece[] All =>
    [
        new(Art.Tutorial.Haze, 0, 0, Scale: 1),
        new(Art.Tutorial.WiltedPlant, -322, 24),
        new(Art.Tutorial.BoxesLeft, -262, -96),
        new(Art.Tutorial.Books, -170, -52, 4),
        new(Art.Tutorial.Clothes, -120, -150),
        new(Art.Tutorial.PaperBall, 30, -118, 20),
        new(Art.Tutorial.SnackBag, 200, -80, -10),
        new(Art.Tutorial.BoxesRight, 262, -150),
        new(Art.Tutorial.DustBunny, -30, -206),
        new(Art.Tutorial.Socks, -96, -266, -6),
        new(Art.Tutorial.PizzaBox, 196, -262, -4),
        new(Art.Tutorial.PaperBall, -296, -262, -40),
        new(Art.Tutorial.DustBunny, 126, -30, Scale: 1),
        new(Art.Tutorial.PaperBall, -250, 70, 60, Scale: 0.9f),
    ];
}
