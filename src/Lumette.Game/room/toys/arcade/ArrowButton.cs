namespace Lumette.Game.Room;

/// <summary>A button of the arcade machine, which is lit while it is held.</summary>
public sealed class ArrowButton(Light light2D, Action onClick) : Component, ITouchHandler
{
    public void OnPress()
    {
        light2D.Enabled = true;
        onClick();
    }

    public void OnRelease() => light2D.Enabled = false;
}
