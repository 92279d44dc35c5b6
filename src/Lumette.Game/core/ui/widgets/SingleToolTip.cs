namespace Lumette.Game.Core.UI;

/// <summary>A one-line tooltip, in the world or on a canvas. It starts at scale 0 and any press puts it away.</summary>
public class SingleToolTip : Component
{
    private const float Seconds = 0.35f;

    public Label txtContent = null!;

    private bool isHiding;

    public bool isShow { get; private set; }

    /// <summary>Shows the tooltip unless it is up already. Without a text it keeps the one it has.</summary>
    public void Show(string? text = null)
    {
        if (isShow) return;
        if (!string.IsNullOrEmpty(text)) txtContent.Text = text;
        isShow = true;
        Node.ScaleTo(1, Seconds);
    }

    protected override void OnFrame()
    {
        if (isShow && !isHiding && Pointer.Held)
        {
            isHiding = true;
            Node.KillTweens();
            Node.ScaleTo(0, Seconds).Then(() => isShow = isHiding = false);
        }
    }
}

/// <summary>The tooltip of the interface canvases.</summary>
public sealed class SingleToolTipUI : SingleToolTip;
