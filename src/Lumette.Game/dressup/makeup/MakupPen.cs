/*
 * Carries the painting point from pick-up to release. InitPen takes the tip offset and brush
 * radius from the type's PaintStyle and starts the drag; late frames then move the node to Tip
 * until the pointer is let go, when PutDown ends it. Drawable reads isDragging and Tip to decide
 * whether and where to stamp.
 */
using static Lumette.Game.Tutorials.TutorialRunner.GameStateClick;

namespace Lumette.Game.DressUp;

/// <summary>The point that paints. It rides on the tip of the dragged make-up tool.</summary>
public sealed class MakupPen : Component, ITouchHandler
{
    public bool isDragging;
    public float xOffset = 1;
    public float yOffset = 1;
    public int drawSize;
    public Node? targetTf;

    /// <summary>The glitter that trails from the tip.</summary>
    public Particles glitter = null!;

    /// <summary>Where the paint appears, in the world.</summary>
    public Vector2 Tip => targetTf.IfAlive() is { } tool ? tool.Position.XY + new Vector2(xOffset, yOffset) : default;

    public void InitPen(VyFashionThumb thumb)
    {
        var style = PaintStyle.Of(thumb.item.type_id);
        SetPenDrawSize(style.TipOffset.Y, style.TipOffset.X, style.BrushRadius);
        (targetTf, isDragging) = (thumb.imgDragThumb.Node, true);
        glitter.Play();
    }

    /// <summary>
    /// Takes y before x. The radius also goes to the tools, where a Drawable copies it on its first
    /// frame, so a later change does not reach a painter already started.
    /// </summary>
    public void SetPenDrawSize(float y, float x, int size)
    {
        (yOffset, xOffset, drawSize) = (y, x, size);
        DrawController.instance?.drawSize = size;
    }

    public void OnPress()
    {
        TutorialSteps.Report(LipDraw);
        isDragging = true;
        this.KillTweens();
        this.RotateTo(30, 0.25f);
    }

    public void PutDown()
    {
        isDragging = false;
        Node.LocalPosition = default;
        glitter.Stop(clear: true);
    }

    protected override void OnLateFrame()
    {
        if (!isDragging) return;
        if (Pointer.Held) Node.Position = Tip.WithZ(Node.Position.Z);
        else PutDown();
    }
}
