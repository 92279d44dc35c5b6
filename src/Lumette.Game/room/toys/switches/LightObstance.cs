namespace Lumette.Game.Room;

/// <summary>A lamp, which brightens the whole room a little.</summary>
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

    private void Shine(bool isOn)
    {
        foreach (var light in lightObjs) light.Active = isOn;
        MenuController.instance?.SetEnvironmentLightIntensity(isOn ? Brightness : -Brightness);
    }
}
