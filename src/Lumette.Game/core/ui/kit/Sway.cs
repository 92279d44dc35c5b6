namespace Lumette.Game.Core.UI;

/// <summary>Idle motion, laid on top of wherever its node is put; see <see cref="Effects.Swaying"/>.</summary>
public sealed class Sway(float spin, float bob, float rock, float seconds) : Component
{
    private float time, lastWave;

    protected override void OnFrame()
    {
        time += Time.Delta;
        var wave = float.SinPi(2 * time / seconds);
        Node.AnchoredPosition += new Vector2(0, bob * (wave - lastWave));
        Node.LocalRotation += new Vector3(0, 0, spin * Time.Delta + rock * (wave - lastWave));
        lastWave = wave;
    }
}
