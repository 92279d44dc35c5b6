namespace Lumette.Game.Home;

/// <summary>A switch whose knob slides. Its setting is on for as long as its key is absent from the store.</summary>
/// <param name="offKey">The key that says the setting is off.</param>
public sealed class SwitchButton(string offKey) : Component
{
    private const float PosYOn = 25;
    private const float PosYOff = -25;
    private const float Seconds = 0.15f;

    public Node switchBtn = null!;

    // Each track holds its word.
    public Node sprSwitchOn = null!;
    public Node sprSwitchOff = null!;

    /// <summary>Told the new state after a tap.</summary>
    public Action<bool>? switchAction;

    public bool isOn { get; private set; }

    public void Setup(bool on)
    {
        isOn = on;
        switchBtn.At(on ? PosYOn : PosYOff, 2.5f);
        (sprSwitchOn.Alpha, sprSwitchOff.Alpha) = on ? (1, 0) : (0, 1);
    }

    public void Switch()
    {
        isOn = !isOn;
        switchBtn.LocalMoveXTo(isOn ? PosYOn : PosYOff, Seconds);
        sprSwitchOn.FadeTo(isOn ? 1 : 0, Seconds);
        sprSwitchOff.FadeTo(isOn ? 0 : 1, Seconds);
    }

    public void SwichClick()
    {
        if (isOn) Prefs.SetInt(offKey, 0);
        else Prefs.Delete(offKey);
        switchAction?.Invoke(!isOn);
        Switch();
    }

    protected override void OnCreated() => Setup(!Prefs.Has(offKey));
}
