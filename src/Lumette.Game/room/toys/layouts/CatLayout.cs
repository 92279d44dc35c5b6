/*
 * Builds the cat as one movable toy with two figures under a single animator. Each call of Pose
 * adds a hidden figure and a looping clip of the same name. Playing that clip shows its figure and
 * hides the other.
 */
namespace Lumette.Game.Room;

/// <summary>The cat: two cut-out poses, each with a head that tilts and blinks and a tail that swishes.</summary>
internal static class CatLayout
{
    private const float Size = 0.82f;
    private const float Seconds = 4;

    public static Cat Cat()
    {
        var animator = new Animator();
        var cat = new Cat { characterSkeleton = animator, floorLayer = RoomLayers.Table | RoomLayers.Seat };
        Pose(animator, Room.Cat.str_stand, neck: new(-0.27f, 0.64f), rump: new(0.5f, 0.56f));
        Pose(animator, Room.Cat.str_sit, neck: new(0, 0.66f), rump: new(0.3f, 0.14f));
        return Toys.Movable(cat, "cat", new Rect(-0.55f, -0.05f, 1.1f, 1.2f)).Holding(animator.Named("Figure").Scaled(Size));
    }

    private static void Pose(Animator animator, string name, Vector2 neck, Vector2 rump)
    {
        var eyes = Part("head-blink", 3);
        var head = Joint(neck, Part("head", 2), eyes);
        var tail = Joint(rump, Part("tail", 0));
        var pose = new Node(name).Holding(tail, Part("body", 1), head);
        // ShowOnly finds the other figure through the parent, so the animator must hold this one
        // before the clip runs. Turns end at their starting angle, so the loop doesn't jump.
        animator.Holding(pose.Hidden()).Add(new Clip(name, Seconds, loops: true)
            .Track(new((0, 0)), _ => ShowOnly(pose))
            .Turn(head, new((0, -3), (2, 4), (Seconds, -3)))
            .Turn(tail, new((0, -8), (1, 9), (2, -6), (3, 12), (Seconds, -8)))
            .Fade(eyes, new((2.9f, 0), (2.95f, 1), (3.2f, 1), (3.25f, 0))));

        SpriteRenderer Part(string part, int order) =>
            new(Catalogue.Picture($"art/toys/bedroom/cat-{name}-{part}.png")) { Order = order };
    }

    private static void ShowOnly(Node pose)
    {
        var poses = pose.Parent!.Children;
        for (int i = 0; i < poses.Count; i++) poses[i].Active = poses[i] == pose;
    }

    /// <summary>
    /// The parts are moved back by the pivot's offset, so the drawing stays put but turns about the
    /// joint: a neck at (-0.27, 0.64) puts them at (0.27, -0.64).
    /// </summary>
    private static Node Joint(Vector2 at, params SpriteRenderer[] parts) =>
        new Node("Joint").At(at.X, at.Y).Holding([.. parts.Select(part => part.At(-at.X, -at.Y))]);
}
