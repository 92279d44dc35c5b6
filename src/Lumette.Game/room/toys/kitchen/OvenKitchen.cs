namespace Lumette.Game.Room;

/// <summary>A pan. It is lit when it is put on the hob, and goes out when it is taken hold of.</summary>
public sealed class OvenKitchen : Component
{
    public bool isTurnOn;

    public void SetLit(bool isLit)
    {
        isTurnOn = isLit;
        this.GetInParents<InductionHob>()?.SetOn(isLit);
        foreach (var chicken in this.GetAllInChildren<BBQChicken>()) chicken.OnRelease();
    }

    public void LightIfOnHob()
    {
        if (this.GetInParents<InductionHob>() is not null) SetLit(true);
    }

    // The flame is not stored: a pan that is found on the hob has been cooking all along.
    protected override void OnShown() => Configs.OnInitRoomObtanceDone += LightIfOnHob;

    protected override void OnHidden() => Configs.OnInitRoomObtanceDone -= LightIfOnHob;
}
