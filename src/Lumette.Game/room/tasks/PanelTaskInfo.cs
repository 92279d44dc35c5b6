namespace Lumette.Game.Room;

/// <summary>A scrolling note about a task, whose content is as large as its text.</summary>
public sealed class PanelTaskInfo(Label txtContent, Node content, StackLayout verticalLayout) : DynamicLoading
{
    public static PanelTaskInfo? instance => Singleton.Of<PanelTaskInfo>();

    public async Task ActiceSize()
    {
        await Delay(0.1f);
        content.Size = txtContent.Node.Size;
        verticalLayout.Enabled = true;
    }

    protected override void OnCreated() => Singleton.Claim(this);
}
