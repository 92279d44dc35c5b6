namespace Lumette.Game.Room;

/// <summary>What a special floor does with a thing that lands on it.</summary>
public enum SpecialFloorTag
{
    /// <summary>Gives it the floor's order.</summary>
    Layer,

    /// <summary>Gives it the floor's order; the cat sits there.</summary>
    Table,

    /// <summary>Sends it to the floor's own height, out from under a piece of furniture.</summary>
    Down,

    /// <summary>Both sends it there and gives it the floor's order.</summary>
    LayerDown,
}

/// <summary>A patch of floor with a rule of its own.</summary>
public sealed class SpecialFloor(SpecialFloorTag tag, int order = 0) : Component
{
    public readonly SpecialFloorTag specialFloorTag = tag;
    public readonly int orderLayer = order;

    // Where patches overlap, a ray meets the nearest.
    protected override void OnCreated() => this.AtDepth(specialFloorTag switch
    {
        SpecialFloorTag.Layer => -0.01f,
        SpecialFloorTag.Down => -0.011f,
        SpecialFloorTag.LayerDown => -0.0111f,
        _ => 0,
    });
}
