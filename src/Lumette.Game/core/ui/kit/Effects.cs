namespace Lumette.Game.Core.UI;

/// <summary>The light and sparkle that the game's screens share. The particles work in the world as well.</summary>
public static class Effects
{
    private static readonly Color[] Glints = [Color.White, Theme.Gold.Light, Theme.Gold.Main, Theme.Rose.Light];

    private static readonly Color[] Party =
        [Theme.Rose.Main, Theme.Gold.Main, Theme.Mint.Main, Theme.Sky.Main, Theme.Lilac.Main, Color.White];

    /// <summary>Slowly turning light behind a reward.</summary>
    public static Image Rays(float size) => Kit.Icon(Art.Ui.Rays, size).Swaying(spin: -14);

    public static Image Glow(float size, Color color) => new Image(Art.Ui.Glow) { Color = color }.Sized(size, size);

    /// <summary>Glints that come and go over an area for as long as it is shown.</summary>
    public static Particles Twinkles(float width, float height, float perSecond = 6) => new(new(Art.Ui.Sparkle)
    {
        Colors = Glints, Rate = perSecond, Area = new(width, height), Life = (0.9f, 1.5f), Size = (22, 46),
        Speed = (4, 16), SizeOverLife = new((0, 0), (0.4f, 1), (1, 0)),
    }, playsWhenShown: true);

    /// <summary>Glints on a button's glossy face, behind its words.</summary>
    public static T Glinting<T>(this T button, float width, float height, float perSecond = 2) where T : IElement
    {
        var glints = Twinkles(width, height, perSecond);
        button.Holding(glints);
        glints.Node.SiblingIndex = 0;
        return button;
    }

    /// <summary>A puff of glints and hearts, each time it is played.</summary>
    public static Particles Burst(float radius = 160, int count = 22) => new(new(Art.Ui.Sparkle, Art.Ui.Sparkle, Art.Ui.Petal)
    {
        Colors = Glints, Burst = count, Life = (0.5f, 0.9f),
        Size = (Math.Min(radius * 0.12f, 16), Math.Min(radius * 0.28f, 44)),
        Speed = (radius * 1.5f, radius * 4.5f), Drag = 4, Gravity = radius, Spin = (-90, 90),
    });

    /// <summary>Paper thrown up from the node, each time it is played, to flutter down over the screen.</summary>
    public static Particles Confetti(int count = 70) => new(new(Art.Ui.Confetti, Art.Ui.Confetti, Art.Ui.Petal)
    {
        Colors = Party, Burst = count, Area = new(120, 40), Life = (2.2f, 3.6f), Size = (18, 30), Speed = (400, 1700),
        Direction = (35, 145), Drag = 2.4f, Gravity = 700, Spin = (-200, 200), Flutter = 2.5f,
        SizeOverLife = new((0, 1)), AlphaOverLife = new((0.8f, 1), (1, 0)),
    });

    /// <summary>Keeps something gently alive: it spins (degrees a second), floats (pixels) or rocks (degrees).</summary>
    public static T Swaying<T>(this T element, float spin = 0, float bob = 0, float rock = 0, float seconds = 2.4f)
        where T : IElement => element.With(new Sway(spin, bob, rock, seconds));
}
