namespace Lumette.Game.Tutorials;

/// <summary>Locks a screen's buttons for as long as the player has not played her first match.</summary>
public sealed class BlockButton : Component
{
    public List<Node> listBtnLock = [];

    protected override void OnCreated()
    {
        if (Configs.IsFinishTut)
        {
            Destroy();
            return;
        }

        foreach (var button in listBtnLock) button.Interactable = false;
    }
}
