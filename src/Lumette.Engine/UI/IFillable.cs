namespace Lumette.Engine.UI;

/// <summary>Something that shows a share, from 0 to 1.</summary>
public interface IFillable : IElement
{
    float Fill { get; set; }
}
