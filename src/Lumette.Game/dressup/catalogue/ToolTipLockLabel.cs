/*
 * Moves one bubble between the locked tabs and tells a tab when the bubble has left it. Show
 * records the tab as owner, fills both labels, places the bubble and lets it grow; OnFrame turns
 * the next press into Hide, which shrinks it and then switches the node off. A Show while the
 * bubble is up only changes its words and place.
 */
namespace Lumette.Game.DressUp;

/// <summary>The bubble over a locked tab that names it and the level which opens it. Any press closes it.</summary>
public sealed class ToolTipLockLabel : Component
{
    private const string NamesTable = "Tabs";
    private const float Seconds = 0.35f;
    private const float Margin = 10;

    public Label txtName = null!;
    public Label txtContent = null!;
    public Node bubble = null!;
    public bool isShow;

    private LabelDetails? owner;

    public void Show(string name, int level, LabelDetails tab)
    {
        if (owner != tab) owner?.CloseLockPanel();
        owner = tab;
        txtName.Text = App.Current.Strings.Find(new TextKey(NamesTable, name)) ?? name;
        // The level counts from zero, so 4 reads as 5.
        txtContent.Text = Strings.TxtLevelRequire.With(Numbers.Text(level + 1));
        PointAt(tab.Node);
        if (isShow) return;
        isShow = Node.Active = true;
        this.KillTweens();
        this.ScaleTo(1, Seconds, Ease.OutBack);
    }

    public void Hide()
    {
        isShow = false;
        this.KillTweens();
        this.ScaleTo(0, Seconds, Ease.InBack).Then(() =>
        {
            Node.Active = false;
            owner?.CloseLockPanel();
        });
    }

    protected override void OnFrame()
    {
        if (isShow && Pointer.Pressed) Hide();
    }

    // The tail stays on the tab while the bubble keeps to the screen.
    private void PointAt(Node tab)
    {
        const float tailReach = Screen.Width / 2f - 50;
        var x = Math.Clamp(Node.Parent!.ToLocal(tab.Position.XY).X, -tailReach, tailReach);
        var reach = (Screen.Width - bubble.Size.X) / 2 - Margin;
        Node.AnchoredPosition = Node.AnchoredPosition with { X = x };
        // Taking x away cancels the node's own shift: with x 300 and a reach of 200 the bubble
        // gets -100, so its middle stands at 200.
        bubble.AnchoredPosition = bubble.AnchoredPosition with { X = Math.Clamp(x, -reach, reach) - x };
    }
}
