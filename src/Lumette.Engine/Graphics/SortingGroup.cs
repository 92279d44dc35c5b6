namespace Lumette.Engine.Graphics;

/// <summary>Sorts its node's graphics among themselves, and draws them as one. Sprite masks stay within it.</summary>
public sealed class SortingGroup(SortingLayer layer = SortingLayer.Default, int order = 0) : Component, ISorted
{
    public SortingLayer SortingLayer { get; set; } = layer;
    public int Order { get; set; } = order;
}
