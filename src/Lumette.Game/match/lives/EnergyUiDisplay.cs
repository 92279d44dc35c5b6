/*
 * Keeps the header's lives in step with EnergyController. While shown, it listens to the
 * controller's events: a changed count goes to UpdateEnergy, the passing time to the timer label,
 * and a spent life also sets off the falling "-1".
 */
namespace Lumette.Game.Match;

/// <summary>The header's lives: the count on a heart, beside the wait for the next one.</summary>
public sealed class EnergyUiDisplay : Component
{
    public static readonly Vector2 SpentFrom = new(-138.6f, -5);
    private static readonly Vector2 SpentTo = new(-163.7f, -94.2f);

    public Label txtEnergy = null!;
    public Label txtEnergyTime = null!;
    public Node textFull = null!;
    public Node infinity = null!;
    public Label txtDecreased = null!;

    private EnergyController lives = null!;

    /// <summary>
    /// The events tell only of changes, so the current count is read once after subscribing.
    /// </summary>
    protected override void OnShown()
    {
        lives = EnergyController.instance;
        lives.OnEnergyIncreased += UpdateEnergy;
        lives.OnEnergyDecreased += DescreaseAnim;
        lives.OnTimeChange += UpdateTimeGUI;
        lives.OnTimeLimitlessChange += UpdateTimeLimitless;
        UpdateEnergy(lives.currentEnergy);
    }

    protected override void OnHidden()
    {
        lives.OnEnergyIncreased -= UpdateEnergy;
        lives.OnEnergyDecreased -= DescreaseAnim;
        lives.OnTimeChange -= UpdateTimeGUI;
        lives.OnTimeLimitlessChange -= UpdateTimeLimitless;
    }

    private void UpdateEnergy(int count)
    {
        bool unlimited = lives.IsUnlimited;
        infinity.Active = unlimited;
        txtEnergy.Node.Active = !unlimited;
        txtEnergy.Text = Numbers.Text(count);
        textFull.Active = lives.IsFull && !unlimited;
        // Full lives have no wait to show, while unlimited ones use this label for the time left.
        txtEnergyTime.Node.Active = !textFull.Active;
    }

    private void UpdateTimeGUI(int elapsed) => txtEnergyTime.Text = LifeTimer.UntilNextLife(elapsed);

    private void UpdateTimeLimitless(float remaining)
    {
        txtEnergyTime.Text = LifeTimer.Text(remaining);
        // The window may just have opened or run out, so the infinity sign is set anew.
        UpdateEnergy(lives.currentEnergy);
    }

    private void DescreaseAnim(int count)
    {
        UpdateEnergy(count);
        var spent = txtDecreased.Node;
        // A second life spent within half a second restarts the fall from the top.
        spent.KillTweens();
        spent.AnchoredPosition = SpentFrom;
        spent.Alpha = 1;
        spent.AnchoredMoveTo(SpentTo, 0.5f);
        spent.FadeTo(0, 0.5f);
    }
}
