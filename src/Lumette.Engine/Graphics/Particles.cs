/*
 * Simulates and draws short-lived sparkles around a node, from the numbers in a style. Play starts
 * a timed stream and throws a burst at once; each frame then emits what has fallen due, moves the
 * sparkles and drops those whose life is over. The extents and the drawing read the same list and
 * must agree on scale and size, because the renderer passes by what its noted areas place outside
 * a redrawn part. Positions have Y upwards and are turned over for the canvas.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>Plays a <see cref="ParticleStyle"/> at its node, in the world or under a canvas.</summary>
public sealed class Particles(ParticleStyle style, bool playsWhenShown = false) : Graphic
{
    private const int MostPieces = 16;

    private readonly List<Particle> alive = [];
    /// <summary>
    /// The seconds of emission left, and the part of a sparkle carried over between frames.
    /// </summary>
    private float emitFor, owed;

    /// <summary>The box in which they start; at first the style's.</summary>
    public Vector2 Area { get; set; } = style.Area;

    public bool IsPlaying => emitFor > 0 || alive.Count > 0;

    // Apart from the game's own source, so that a new sparkle does not change who wins.
    private static Random Random => PerApp.Value(() => new Random(1));

    public void Play()
    {
        // Without a rate no time is set, so an effect that is only a burst ends with its last
        // sparkle.
        emitFor = style.Rate > 0 ? style.Duration : 0;
        for (var i = 0; i < style.Burst; i++) Emit();
    }

    /// <summary>Ends the effect; those in the air live out their lives unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        emitFor = 0;
        if (clear) alive.Clear();
    }

    protected override void OnShown()
    {
        if (playsWhenShown) Play();
    }

    protected override void OnHidden() => Stop(clear: true);

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        var delta = Time.Delta;
        // Only the time left to emit counts in the last frame. At a rate of 30 and frames of 0.02,
        // each adds 0.6: the second reaches 1.2, emits one and keeps 0.2.
        owed += style.Rate * Math.Clamp(emitFor, 0, delta);
        emitFor -= delta;
        for (; owed >= 1; owed--) Emit();

        // The span is valid only while the list keeps its length, so emitting comes before it and
        // removing after.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += delta;
            particle.Velocity.Y -= style.Gravity * delta;
            // Exponential decay slows by the same share however the time is cut into frames.
            particle.Velocity *= float.Exp(-style.Drag * delta);
            particle.Position += particle.Velocity * delta;
        }

        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected internal override Look Look => alive.Count > 0 ? Look.Changing : Look.Empty;

    protected internal override SKRect? Extent
    {
        get
        {
            // Empty, not null: the renderer takes null to mean the whole picture.
            if (alive.Count == 0) return SKRect.Empty;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
            {
                var reach = Reach(particle);
                (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
            }

            return InCanvasUnits(min, max);
        }
    }

    // Sparkles far apart are kept apart, so that what lies between them is not drawn again. Past MostPieces, one
    // rectangle round them all costs less to work with.
    internal override int Pieces => alive.Count <= MostPieces ? Math.Max(1, alive.Count) : 1;

    internal override SKRect? ExtentOf(int piece)
    {
        // One piece stands for none, one or more than MostPieces, so the index below is used only
        // for 2 to 16 sparkles.
        if (Pieces == 1) return Extent;
        var particle = alive[piece];
        var reach = Reach(particle);
        return InCanvasUnits(particle.Position - reach, particle.Position + reach);
    }

    // Turned any way and fluttering, it stays within the circle through its corners.
    private Vector2 Reach(in Particle particle) =>
        new(particle.Size * style.SizeOverLife.At(particle.Age / particle.Life) / 2 * float.Sqrt(2));

    private SKRect InCanvasUnits(Vector2 min, Vector2 max)
    {
        // Turning Y over swaps top and bottom: heights from 2 to 5 become -5 to -2.
        var area = new SKRect(min.X, -max.Y, max.X, -min.Y);
        var unit = this.GetInParents<Canvas>() is null ? 1 / Screen.PixelsPerUnit : 1;
        return SKMatrix.CreateScale(unit, unit).MapRect(area);
    }

    protected internal override void Draw(Painter painter)
    {
        if (alive.Count == 0) return;
        var canvas = painter.Canvas;
        if (this.GetInParents<Canvas>() is null) canvas.Scale(1 / Screen.PixelsPerUnit);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            var life = particle.Age / particle.Life;
            // The longer side becomes 1, so a 40 by 20 sprite of size 10 is drawn 10 by 5.
            var shape = particle.Sprite.Size / Math.Max(particle.Sprite.Size.X, particle.Sprite.Size.Y);
            var size = shape * particle.Size * style.SizeOverLife.At(life);
            // With a flutter of 2 and no phase, the height is nothing at age 0.25 and full again
            // at 0.5.
            if (style.Flutter > 0) size.Y *= float.Abs(float.CosPi(particle.Phase + particle.Age * style.Flutter));

            canvas.Save();
            canvas.Translate(particle.Position.X, -particle.Position.Y);
            canvas.RotateDegrees(particle.Spin * (particle.Age + particle.Phase));
            var tint = particle.Color * Color * Color.White.WithAlpha(style.AlphaOverLife.At(life));
            painter.Picture(particle.Sprite.Texture, Painter.Flip(Rect.Around(default, size)), tint);
            canvas.Restore();
        }
    }

    private void Emit()
    {
        // Degrees, anticlockwise from the right: 90 gives (0, 1), straight up.
        var (sin, cos) = float.SinCosPi(Pick(style.Direction) / 180);
        // The style needs at least one sprite and one colour. The values are drawn in this order
        // from a seeded source, so reordering them changes the sparkles.
        alive.Add(new()
        {
            Sprite = style.Sprites[Random.Next(style.Sprites.Length)],
            Color = style.Colors[Random.Next(style.Colors.Length)],
            Position = Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
            Velocity = new Vector2(cos, sin) * Pick(style.Speed),
            Life = Pick(style.Life),
            Size = Pick(style.Size),
            Spin = Pick(style.Spin),
            Phase = Pick((0, 2)),
        });
    }

    private static float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Random.NextSingle());

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        /// <summary>
        /// Phase shifts both the flutter and the starting angle, so that sparkles born together
        /// differ.
        /// </summary>
        public float Age, Life, Size, Spin, Phase;
    }
}
