namespace Lumette.Game.Room;

/// <summary>A lamp, which brightens the whole room a little.</summary>
public sealed class LightObstance : ToggleObstance
{
    private const float Brightness = 0.1f;

    public List<Node> lightObjs = [];

    // A room is built in full light, which counts every lamp as lit. A lamp takes its share away once when it goes
    // off, however often its state is shown again, and gives it back when it comes on or leaves the room.
    private bool isDark;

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

    protected override void OnHidden()
    {
        base.OnHidden();
        Darken(false);
    }

    private void Shine(bool isOn)
    {
        foreach (var light in lightObjs) light.Active = isOn;
        Darken(!isOn);
    }

    private void Darken(bool dark)
    {
        if (dark == isDark) return;
        isDark = dark;
        MenuController.instance.IfAlive()?.SetEnvironmentLightIntensity(dark ? -Brightness : Brightness);
    }
}
