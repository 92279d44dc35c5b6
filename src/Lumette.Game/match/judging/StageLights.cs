/*
 * Steers two spotlights during the judging show. ShineOn gives each beam a model to follow and
 * lights them, Celebrate points both at the winner, and SwitchOff fades them out. In between,
 * OnLateFrame moves and turns the beams toward whatever the two marks hold.
 */
namespace Lumette.Game.Match;

/// <summary>The show's two spotlights. Each follows a model's feet, until both turn to the winner.</summary>
public sealed class StageLights : Component
{
    private const float FollowRate = 9;
    private const float LampX = 2.4f;
    private const float LampY = 9;

    public Node leftBeam = null!;
    public Node rightBeam = null!;
    public Node beams = null!;
    public Node halo = null!;
    public Particles[] cannons = [];

    private Node? leftMark;
    private Node? rightMark;

    /// <summary>Decodes the beams off the frame, and keeps them ready, ahead of the moment they shine.</summary>
    public Task PicturesDecoded() => beams.PicturesDecoded();

    /// <summary>
    /// The beams start four units out to either side, at the models' own height, and Follow then
    /// sweeps them inwards.
    /// </summary>
    public void ShineOn(Node left, Node right)
    {
        (leftMark, rightMark) = (left, right);
        (leftBeam.Position, rightBeam.Position) = (left.Position with { X = -4 }, right.Position with { X = 4 });
        beams.Active = true;
        beams.FadeTo(1, 0.4f);
    }

    public void Celebrate(Node winner)
    {
        leftMark = rightMark = winner;
        halo.FadeTo(1, 0.45f);
        foreach (var cannon in cannons) cannon.Play();
    }

    public void SwitchOff() => beams.FadeTo(0, 0.4f).Then(() => beams.Active = false);

    protected override void OnLateFrame()
    {
        if (!beams.Active) return;
        Follow(leftBeam, leftMark, new(-LampX, LampY));
        Follow(rightBeam, rightMark, new(LampX, LampY));
    }

    /// <summary>
    /// Closes part of the gap on each frame, whatever the frame rate: at 60 frames a second the
    /// factor is exp(-0.15), about 0.86, so 14% of the gap goes. A missing or destroyed mark leaves
    /// the beam where it is.
    /// </summary>
    private static void Follow(Node beam, Node? mark, Vector2 lamp)
    {
        if (mark is not { IsDestroyed: false }) return;
        beam.Position = Vector3.Lerp(mark.Position, beam.Position, float.Exp(-FollowRate * Time.Delta));
        // The angle is measured from straight up: a beam at the origin with its lamp at (2.4, 9)
        // turns by about -15 degrees.
        var toLamp = lamp - beam.Position.XY;
        beam.Children[0].Rotated(float.RadiansToDegrees(float.Atan2(-toLamp.X, toLamp.Y)));
    }
}
