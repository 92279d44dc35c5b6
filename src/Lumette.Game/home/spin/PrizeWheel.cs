namespace Lumette.Game.Home;

/// <summary>The turning wheel, with the pointer that clicks over its slices and the bulbs around it.</summary>
/// <param name="cutSlice">Makes slice k of n, which is the k-th clockwise from the top.</param>
public sealed class PrizeWheel(Func<int, int, DailySpinElement> cutSlice) : Component
{
    private const string TickSound = "wheel_tick";
    private const float FlickDegrees = 24;

    public Node spinningWheelTransform = null!;
    public Node pointer = null!;

    /// <summary>Every other bulb, lit; turning it by one socket makes the light run.</summary>
    public Node bulbs = null!;

    public float bulbStep;
    public List<DailySpinElement> dailySpinElements = [];

    private float anglePerItem;
    private float blinks;
    private bool isTurning;

    /// <summary>The slice under the pointer.</summary>
    public int Pointed => (int)float.Round(Angle / anglePerItem) % dailySpinElements.Count;

    private float Angle => spinningWheelTransform.LocalRotation.Z;

    public void Cut(IReadOnlyList<DailySpinRewardData> slices)
    {
        anglePerItem = 360f / slices.Count;
        dailySpinElements = [.. slices.Select((_, index) => cutSlice(index, slices.Count))];
        spinningWheelTransform.Add([.. dailySpinElements]);
        foreach (var (index, element) in dailySpinElements.Index()) element.InitData(slices[index], index);
    }

    public async Task TurnTo(int slice, int turns, float seconds)
    {
        (float start, float target) = (Angle % 360, anglePerItem * slice + turns * 360);
        isTurning = true;
        await Tween.Run(this, seconds, t => TurnThrough(float.Lerp(start, target, t)), Ease.OutCubic);
        isTurning = false;
        dailySpinElements[slice].txtValue.Node.Parent!.Pulse(1.25f, 0.25f, 0.35f);
    }

    protected override void OnFrame()
    {
        blinks += Time.Delta * (isTurning ? 6 : 1.6f);
        bulbs.Rotated((int)blinks % 2 * bulbStep);
        pointer.Rotated(pointer.LocalRotation.Z * float.Exp(-12 * Time.Delta));
    }

    private void TurnThrough(float angle)
    {
        int before = Pointed;
        spinningWheelTransform.Rotated(angle);
        if (Pointed == before) return;
        pointer.Rotated(-FlickDegrees);
        SoundController.instance.LoadAddressableSFX(TickSound);
    }
}
