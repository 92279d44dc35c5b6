/*
 * Lights the scene by multiplying what is already on the canvas by a layer of ambient colour and
 * glows, then screening a fainter copy of the glows on top. Light components add themselves to the
 * shared list when shown and leave it when hidden. Draw reads that list to paint, while Marks and
 * Survey read it to describe the same result for redrawing, so a change to what is drawn must be
 * made in all three.
 */
using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>Lays the lights over what has been drawn so far.</summary>
internal static class Lighting
{
    private const int FalloffSize = 128;
    private const float Bloom = 0.3f;

    public static List<Light> Lights => PerApp.Value(() => new List<Light>());

    private static Texture Falloff => PerApp.Value(() => MakeFalloff());

    public static void Draw(Painter painter)
    {
        var ambient = Ambient;
        // Picture calls multiply by this fade, so one left over from the last node would dim the
        // glows.
        painter.Alpha = 1;
        if (ambient.ToSkia() != SKColors.White)
        {
            // The layer's bounds are in device pixels, which match the canvas's own space only
            // under an identity matrix.
            painter.Canvas.ResetMatrix();
            painter.BeginLayer(painter.Canvas.DeviceClipBounds, SKBlendMode.Modulate);
            painter.Canvas.Clear(ambient.ToSkia());
            DrawGlows(painter, 1);
            // Restoring multiplies the scene by the layer, so it must come before the bloom, which
            // goes straight onto the scene.
            painter.Canvas.Restore();
        }

        DrawGlows(painter, Bloom);
    }

    /// <summary>How many marks <see cref="Survey"/> writes down.</summary>
    public static int Marks
    {
        get
        {
            var count = 1;
            foreach (var light in Lights)
            {
                if (light is GlowLight) count++;
            }

            return count;
        }
    }

    /// <summary>Writes down what the lights would draw: the ambient light's tint over everything, and each glow.</summary>
    public static void Survey(List<Mark> marks, Painter painter, SKRect picture)
    {
        var (lights, ambient) = (Lights, Ambient);

        // A white ambient light tints nothing, and so touches nothing drawn after it.
        var tinted = ambient.ToSkia() == SKColors.White ? SKRect.Empty : picture;
        marks.Add(new(lights, tinted, SKMatrix.Identity, 1, new(null, 0, ambient)));
        foreach (var light in lights)
        {
            if (light is not GlowLight { Radius: var radius }) continue;
            var placement = painter.Placement(light.Node);
            // Intensity and radius go into the look so that changing either counts as a change to
            // the picture.
            var look = new Look(null, 0, light.Color, new(light.Intensity, radius, 0, 0));
            var area = placement.MapRect(new SKRect(-radius, -radius, radius, radius));
            marks.Add(new(light, area, placement, 1, look, Continues: true));
        }
    }

    private static Color Ambient
    {
        get
        {
            var ambient = Color.White;
            foreach (var light in Lights)
            {
                // A later ambient light replaces an earlier one. White over black dusk at
                // intensity 0.25 gives a quarter grey, and above 1 gets no brighter.
                if (light is AmbientLight all) ambient = Color.Lerp(all.Dusk, all.Color, Math.Clamp(all.Intensity, 0, 1));
            }

            return ambient;
        }
    }

    private static void DrawGlows(Painter painter, float strength)
    {
        foreach (var light in Lights)
        {
            if (light is not GlowLight { Radius: var radius }) continue;
            painter.Enter(light.Node);
            // The colour's own alpha is replaced: intensity 0.5 draws at 0.5 in the layer and 0.15
            // as bloom.
            var tint = light.Color.WithAlpha(light.Intensity * strength);
            painter.Picture(Falloff, new(-radius, -radius, radius, radius), tint, SKBlendMode.Screen);
        }
    }

    private static Texture MakeFalloff()
    {
        var texture = new Texture(FalloffSize, FalloffSize);
        texture.SetPixels([.. Enumerable.Range(0, FalloffSize * FalloffSize).Select(index =>
        {
            var point = new Vector2(index % FalloffSize + 0.5f, index / FalloffSize + 0.5f) / FalloffSize;
            // The eased value runs from 1 at the centre to 0 where the circle meets the texture's
            // edges.
            var strength = Ease.InOutSine.At(1 - 2 * Vector2.Distance(point, Anchor.Centre));
            return new Pixel(255, 255, 255, (byte)(255 * strength));
        })]);
        return texture;
    }
}
