/*
 * Splits one item into named slots, each paired with an action that draws in design coordinates
 * and is clipped to what belongs there. Of picks the route by kind: the skin is cut at neck,
 * elbows and wrists, a dress, top or bottom at the elbows if it has sleeves there, and the rest
 * gets one piece per layer. The cuts are made by wrapping one draw action in another, so a piece
 * is painted only when a caller runs its Draw.
 */
using System.Xml.Linq;
using Lumette.Content.Fashion;
using SkiaSharp;

namespace Lumette.Content.Girl;

/// <summary>What one slot of the girl's skeleton shows, drawn in place on the design canvas.</summary>
public sealed record CutOut(string Slot, Action<SKCanvas> Draw);

/// <summary>Cuts an item's drawing into the pieces that hang on the girl's bones.</summary>
public static class CutOuts
{
    // A wide skirt is a group with the arms clipped out of it, so that the model's hands rest on it.
    private const string Skirt = "around-the-arms";
    private const string ArmShadows = "arm-shadows";

    /// <summary>
    /// Heights at which BelowElbow closes its outline. Y grows downwards, so 960 takes in more
    /// below the elbow than 730 does.
    /// </summary>
    private const float Fingertips = 780;
    private const float Cuffs = 730;
    private const float HangingSleeves = 960;

    // The head and the body overlap between these heights, which hides the joint.
    private const float NeckTop = 417;
    private const float NeckBottom = 427;

    public static IEnumerable<CutOut> Of(Item item) => item.Type.Kind switch
    {
        "skin" => Body(canvas => item.Draw(canvas, FigureDrawing.Front)),
        "dress" or "top" or "bottom" => Garment(item),
        _ => Whole(item),
    };

    private static IEnumerable<CutOut> Whole(Item item)
    {
        yield return new(item.Type.Kind, canvas => item.Draw(canvas, FigureDrawing.Front));
        if (item.HasBack) yield return new($"{item.Type.Kind}-back", canvas => item.Draw(canvas, FigureDrawing.Back));
        if (!item.Row.CutsHair) yield break;
        // Window and front share one slot here, and the front is drawn second so that it lies on
        // top.
        yield return new(FigureDrawing.HairWindow, canvas =>
        {
            item.Draw(canvas, FigureDrawing.HairWindow);
            item.Draw(canvas, FigureDrawing.Front);
        });
    }

    private static IEnumerable<CutOut> Body(Action<SKCanvas> draw)
    {
        var frame = FigureDrawing.Canvas;
        // The trunk starts at 417 and the face ends at 427, so the ten units between them are
        // drawn in both.
        var trunk = Within(frame with { Top = NeckTop }, draw);
        yield return new("face", Within(frame with { Bottom = NeckBottom }, draw));
        foreach (var arm in Arm.Both)
        {
            var (forearm, elbow) = (arm.BelowElbow(Fingertips), arm.AtElbow(Arm.ElbowRadius));
            // Each turn wraps the trunk of the turn before, so it ends with a hole for both
            // forearms. That is why the trunk is yielded after the loop.
            trunk = Without(forearm, elbow, trunk);
            // The forearm loses the hand but keeps the wrist disc, which the hand's own piece
            // draws too.
            yield return new($"skin-{arm.Side}", Only(forearm, elbow, Without(arm.BelowWrist(), arm.AtWrist(), draw)));
            yield return new($"hand-{arm.Side}", Only(arm.BelowWrist(), arm.AtWrist(), draw));
        }

        yield return new("skin", trunk);
    }

    private static IEnumerable<CutOut> Garment(Item item)
    {
        var hasSkirt = false;
        // Taking off the clip fills in the skirt where the arms were cut out of it. The callback
        // also sets hasSkirt, so that is read only after this edit.
        var mended = item.Drawing.Edited(root =>
        {
            Find(root, ArmShadows)?.Remove();
            hasSkirt = Find(root, Skirt) is not null;
            Find(root, Skirt)?.SetAttributeValue("clip-path", null);
        });
        var skirt = mended.Edited(KeepOnlySkirt);
        // With the skirt hidden, its cloth can neither be measured as a sleeve by the probe below
        // nor end up in a sleeve's piece.
        var rest = mended.Edited(root => Find(root, Skirt)?.SetAttributeValue("display", "none"));
        var radius = Arm.SleeveRadius(Drawer(rest, FigureDrawing.Front));

        foreach (var part in ((string[])[FigureDrawing.Front, FigureDrawing.Back]).Where(mended.Has))
        {
            var slot = part == FigureDrawing.Front ? item.Type.Kind : $"{item.Type.Kind}-back";
            var trunk = Drawer(mended, part);
            // A radius of 0 means no cloth at the elbow: no arm pieces are made and the trunk
            // stays whole.
            foreach (var arm in radius > 0 ? Arm.Both : [])
            {
                var (forearm, elbow) = (arm.BelowElbow(hasSkirt ? HangingSleeves : Cuffs), arm.AtElbow(radius));
                // The skirt goes first and the cut trunk over it, so the hole left by the forearm
                // shows skirt and not a gap. Without a skirt the first drawing is an empty group.
                trunk = Drawer(skirt, part) + Without(forearm, elbow, trunk);
                yield return new($"{slot}-{arm.Side}", Only(forearm, elbow, Drawer(rest, part)));
            }

            yield return new(slot, trunk);
        }

        Action<SKCanvas> Drawer(FigureDrawing drawing, string part) => canvas => drawing.Draw(canvas, part, item.Colours);
    }

    private static XElement? Find(XElement root, string id) =>
        root.Descendants().FirstOrDefault(element => element.Attribute("id")?.Value == id);

    // All else stays as definitions, whose shapes the skirt may reuse.
    private static void KeepOnlySkirt(XElement root)
    {
        // The skirt is detached before the groups move, or it would go into the definitions with
        // the group that holds it. A null skirt is harmless, since XElement ignores null content.
        var skirt = Find(root, Skirt);
        skirt?.Remove();
        var names = root.Name.Namespace;
        var groups = root.Elements(names + "g").ToList();
        groups.Remove();
        // The old groups lose their ids so that the new group alone, among those at the top level,
        // answers to the front's.
        groups.ForEach(group => group.SetAttributeValue("id", null));
        root.Add(
            new XElement(names + "defs", groups),
            new XElement(names + "g", new XAttribute("id", FigureDrawing.Front), skirt));
    }

    private static Action<SKCanvas> Within(SKRect area, Action<SKCanvas> draw) =>
        Clipped(canvas => canvas.ClipRect(area), draw);

    private static Action<SKCanvas> Only(SKPath limb, SKPath joint, Action<SKCanvas> draw) =>
        Clipped(canvas => canvas.ClipPath(limb.Op(joint, SKPathOp.Union), antialias: true), draw);

    /// <summary>
    /// The joint's disc is taken out of the hole, so it stays in this piece as well as in the one
    /// that Only makes.
    /// </summary>
    private static Action<SKCanvas> Without(SKPath limb, SKPath joint, Action<SKCanvas> draw) =>
        Clipped(canvas => canvas.ClipPath(limb.Op(joint, SKPathOp.Difference), SKClipOperation.Difference), draw);

    /// <summary>
    /// The clip lasts for this draw alone, which matters where two actions are joined. Nested clips
    /// add up, since each narrows the one already set.
    /// </summary>
    private static Action<SKCanvas> Clipped(Action<SKCanvas> clip, Action<SKCanvas> draw) => canvas =>
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        clip(canvas);
        draw(canvas);
    };
}
