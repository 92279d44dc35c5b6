namespace Lumette.Game.Tutorials;

/// <summary>The hand that every tutorial points with.</summary>
internal static class HandLayout
{
    /// <summary>
    /// The hand's rectangle, whose top left corner is the fingertip. With the pivot moved to the bottom right
    /// corner, as in a match, the fingertip lies one unit left of the pivot and one and a half up, at the size
    /// of the match's camera; its demonstrations are measured from there.
    /// </summary>
    public static Vector2 Size => new Vector2(1, 1.5f) * Screen.Height / 11;

    /// <summary>Where the fingertip is in the drawing of the glove, from its bottom left corner.</summary>
    private static readonly Vector2 Fingertip = new(29f / 132, 1 - 13f / 156);

    /// <summary>A hidden hand, whose anchor is its parent's bottom left corner.</summary>
    /// <param name="mskAll">The blocker that the owner shows while the hand moves, if its rules say so.</param>
    public static TutorialHand Hand(HandRules rules, Node? view, Node? mskAll = null)
    {
        var hand = new TutorialHand { rules = rules, view = view, mskAll = mskAll };
        hand.dragImage = new Image { KeepsAspect = true }.Named("DragPicture").Sized(150, 150)
            .At(Anchor.TopLeft, 0, 0).Hidden();
        hand.ripple = Kit.Picture(Art.Tutorial.TapRing).Node;
        hand.glove = Kit.Group("Glove", hand.ripple, Kit.Picture(Art.Ui.IconHand).Pivoted(Fingertip))
            .At(Anchor.TopLeft, 0, 0);
        hand.Named("TutorialHand").Sized(Size.X, Size.Y).Pivoted(Anchor.TopLeft).Holding(hand.dragImage, hand.glove);
        hand.Node.AnchorMin = hand.Node.AnchorMax = Anchor.BottomLeft;
        hand.Node.LocalPosition = new(0, TutorialHand.AwayY, 0);
        return hand;
    }

    /// <summary>
    /// The pivot of a square control under which a mirrored hand, with its pivot at its bottom right corner, is
    /// placed at a point from the control's pivot: the one that puts the fingertip on the control's middle.
    /// </summary>
    public static Vector2 PivotUnderMirroredHand(Vector2 handAt, float size) =>
        Anchor.Centre - (handAt + Size) / size;

    /// <summary>How far the pivot is from the middle; a parent moved by this keeps the control in its place.</summary>
    public static Vector2 FromMiddle(Vector2 pivot, float size) => (pivot - Anchor.Centre) * size;

    /// <summary>A transparent layer over the whole screen that swallows every tap.</summary>
    public static Node Blocker() => Box.TouchArea().Named("Blocker").Stretched().Hidden().Node;

    /// <summary>Dusk with a hole for one control, which is moved over it when it is shown.</summary>
    public static Image HoleMask(string name, float scale, Sprite? spotlight = null) =>
        new Image(spotlight ?? Art.Tutorial.Spotlight) { IsHitTarget = true, AlphaHitThreshold = 0.2f }
            .Named(name).Scaled(scale).Hidden();
}
