namespace Lumette.Game.Room;

/// <summary>A lamp, which brightens the whole room a little when it is on and darkens it when it is off.</summary>
public sealed class LightObstance : ToggleObstance
{
    private const float Brightness = 0.1f;

    public List<Node> lightObjs = [];

    protected override void ActionToggleOn()
    {
        base.ActionToggleOn();
        Shine(true);
    }

    protected override void ActionToggleOff()
    {
        base.ActionToggleOff();
        Shine(false);
    }

    // Every showing of the state counts again; the room's light keeps itself within its range.
    private void Shine(bool isOn)
    {
        foreach (var light in lightObjs) light.Active = isOn;
        MenuController.instance.IfAlive()?.SetEnvironmentLightIntensity(isOn ? Brightness : -Brightness);
    }
}
