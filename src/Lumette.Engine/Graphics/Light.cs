namespace Lumette.Engine.Graphics;

/// <summary>Light on the Default and Model layers. Without an ambient light they are drawn as they are.</summary>
public abstract class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    protected override void OnShown() => Lighting.Lights.Add(this);

    protected override void OnHidden() => Lighting.Lights.Remove(this);
}

/// <summary>The light that falls everywhere. Below an intensity of 1 the scene sinks towards <see cref="Dusk"/>.</summary>
public sealed class AmbientLight : Light
{
    /// <summary>What is left at an intensity of 0.</summary>
    public Color Dusk { get; set; } = Color.Black;
}

/// <summary>A soft pool of light around its node, which lifts the dusk and adds a little glow of its own.</summary>
public sealed class GlowLight(float radius) : Light
{
    public float Radius { get; set; } = radius;
}
