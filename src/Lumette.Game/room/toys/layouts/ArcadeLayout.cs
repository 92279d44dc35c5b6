/*
 * Builds the arcade machine from places marked on the cabinet's drawing: screen, displays, four
 * buttons and a row of bulbs. Machine wires the parts together, so that a button passes its angle
 * to ArrowClick and the game finds its marks and lights where it looks for them. Lane and
 * LightShow make the two parts whose child order or child nodes the game relies on.
 */
using Drawn = Lumette.Game.Art.Toys.Playroom;

namespace Lumette.Game.Room;

/// <summary>The working parts of the arcade machine, laid over whichever cabinet was chosen.</summary>
internal static class ArcadeLayout
{
    private const float LaneWidth = 0.48f;
    private const int Bulbs = 6;

    public static GameMachineObstance Machine(Piece piece)
    {
        var screen = piece.Place("screen");
        var machine = new GameMachineObstance
        {
            arrowTemplate = () => new ArrowControl().Named("Arrow").With(new SpriteRenderer(Drawn.Arrow) { Order = 2 }),
            arrowList = [.. GameMachineObstance.LaneAngles.Select(Lane)],
            scoreText = Fittings.Display("00", piece.Place("score")).Named("ArcadeScore"),
            timeText = Fittings.Display("00", piece.Place("time")).Named("ArcadeTime"),
            countStartText = Fittings.Display("", Rect.Around(screen.Centre + new Vector2(0, 0.2f), new(1.6f, 0.9f))).Hidden(),
            blinkAnimator = LightShow(piece.Place("firstBulb").Min, piece.Place("lastBulb").Min),
        };
        // The Screen node is the origin for marks and arrows and lies 0.21 above the lower edge of
        // the screen. An arrow missed at -0.2 is thus still 0.01 inside it.
        return machine.Named("arcade_machine")
            .With(new SortingGroup(order: piece.Picture.Order + 1), new BoxCollider(screen))
            .Holding(
                new Node("Screen").At(screen.Centre.X, screen.Min.Y + 0.21f).Holding([.. machine.arrowList]),
                machine.scoreText, machine.timeText, machine.countStartText, machine.blinkAnimator,
                Button("leftButton", Drawn.ButtonLeft, 90), Button("upButton", Drawn.ButtonUp, 0),
                Button("downButton", Drawn.ButtonDown, 180), Button("rightButton", Drawn.ButtonRight, 270));

        Node Button(string place, Sprite face, int angle)
        {
            var light = new GlowLight(0.6f) { Intensity = 2, Enabled = false };
            // The angle must be one of LaneAngles, and the face should show the same direction, as
            // the angle alone decides which arrow the button hits.
            var button = new ArrowButton(light, () => machine.ArrowClick(angle));
            return Surfaces.Region(place, Rect.Around(piece.Place(place).Min, new(0.64f, 0.8f)), button, light)
                .Holding(Toys.Picture(face)).AtDepth(-0.1f);
        }
    }

    /// <summary>
    /// Index 0 to 3 gives -0.72, -0.24, 0.24 and 0.72, so the lanes lie evenly about the middle.
    /// The flash must stay the first child, which the game fades in on a hit, and it starts unseen.
    /// </summary>
    private static SpriteRenderer Lane(int angle, int index) => new SpriteRenderer(Drawn.Lane).Named("Lane")
        .At((index - 1.5f) * LaneWidth, GameMachineObstance.MarkHeight).Rotated(angle)
        .Holding(Toys.Picture(Drawn.LaneFlash, order: 3).Faded(0));

    // The odd and the even bulbs take turns.
    private static Animator LightShow(Vector2 first, Vector2 last)
    {
        var glows = Enumerable.Range(0, Bulbs).Select(_ => new GlowLight(0.35f)).ToArray();
        // Dividing by one less than the number of bulbs puts the first and last exactly on their
        // marks, with the others at steps of a fifth. Each glow sits on its bulb's own node, where
        // ToggleLight looks for it.
        var bulbs = glows.Select((glow, i) => Vector2.Lerp(first, last, i / (Bulbs - 1f)))
            .Select((at, i) => Toys.Picture(Drawn.Bulb).With(glows[i]).At(at.X, at.Y).Node).ToArray();
        var blink = new Clip("blink", 1, loops: true).Track(new(Ease.Linear, (0, 0), (1, 1)), time =>
        {
            // Bulbs 0, 2 and 4 are lit in the first half of each second, and 1, 3 and 5 in the
            // second half.
            for (int i = 0; i < glows.Length; i++) glows[i].Enabled = i % 2 == (time < 0.5f ? 0 : 1);
        });
        return new Animator(blink).Named("Bulbs").Holding(bulbs);
    }
}
