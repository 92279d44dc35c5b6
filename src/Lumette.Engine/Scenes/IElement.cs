namespace Lumette.Engine.Scenes;

/// <summary>A node, or a component standing for its node, so that a layout can hold on to either.</summary>
public interface IElement
{
    Node Node { get; }
    bool IsDestroyed { get; }
}
