namespace Lumette.Game.WardrobeVoting;

/// <summary>The dot that stands for one spread of the book.</summary>
public sealed class Indicator : Component
{
    public Node currentImg = null!;
    public Node normalImg = null!;

    public void SetCurrentPage() => (currentImg.Active, normalImg.Active) = (true, false);

    public void SetNormalPage() => (currentImg.Active, normalImg.Active) = (false, true);
}
