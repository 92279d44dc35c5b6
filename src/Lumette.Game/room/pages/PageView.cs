namespace Lumette.Game.Room;

/// <summary>One page of the home's strip. It is drawn only while its canvas is on.</summary>
public sealed class PageView : Component
{
    public readonly Canvas canvas = new() { OverridesSorting = false };

    private Vector2 oldSize;

    public void ChangeSize(float width, float height) => Node.Size = new(width, height);

    public void BackSize() => Node.Size = oldSize;

    public void EnableCanvas() => canvas.Enabled = true;

    public void DisableCanvas() => canvas.Enabled = false;

    protected override void OnCreated() => oldSize = Node.Size;
}
