namespace Lumette.Game.Room;

/// <summary>A television that goes through its channels while it is on.</summary>
public sealed class TelevisionObstance : ToggleObstance
{
    private const float SecondsPerChannel = 5;

    /// <summary>The dark screen first, then the channels.</summary>
    public List<Sprite> tvSprites = [];

    public int channel = 1;

    private Tween? nextChange;

    public void ChangeChannel()
    {
        spriteRenderer!.Sprite = tvSprites[channel];
        channel = channel + 1 < tvSprites.Count ? channel + 1 : 1;
    }

    protected override void ActionToggleOn()
    {
        nextChange?.Kill();
        ChangeChannel();
        nextChange = After(SecondsPerChannel, ActionToggleOn);
    }

    protected override void ActionToggleOff()
    {
        nextChange?.Kill();
        spriteRenderer!.Sprite = tvSprites[0];
    }
}
