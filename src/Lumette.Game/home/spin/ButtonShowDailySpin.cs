namespace Lumette.Game.Home;

/// <summary>Locks the wheel's button below its level, and dots it while the free spin is due.</summary>
public sealed class ButtonShowDailySpin : Component
{
    public Node reddot = null!;
    public Node iconlLock = null!;

    public static ButtonShowDailySpin? instance => Singleton.Of<ButtonShowDailySpin>();

    public void CheckStatus() => reddot.Active = !iconlLock.Active && DatetimeController.instance.IsSpineAvalable();

    protected override void OnCreated()
    {
        Singleton.Replace(this);
        Node.Interactable = Configs.SaveLevel + 1 >= Configs.levelUnlockDailySpin;
        iconlLock.Active = !Node.Interactable;
        CheckStatus();
    }
}
