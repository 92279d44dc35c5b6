/*
 * Turns the arrow's slot into a multiplier and shows what the reward would become. StartAnimation
 * sets the base reward and begins at slot 0, PossitionChanged follows the arrow, and the caller
 * stops it with DisableAnim before reading GetRewardClick.
 */
namespace Lumette.Game.Match;

/// <summary>The bar along which an arrow swings, to settle what an advert multiplies the reward by.</summary>
public sealed class MultipleGemAds : Component
{
    public const int SlotCount = 7;

    public Animator animator = null!;
    public List<Label> rewardText = [];
    public List<Label> txt_getXn = [];
    public List<DynamicRewardValue> values = [];

    private int tempReward = 100;
    private int multiValue = 2;

    /// <summary>
    /// The seven slots, 0 to 6, give 2, 3, 4, 5, 4, 3, 2, highest in the middle. A reward of 30 at
    /// slot 3 shows 150.
    /// </summary>
    public static int MultiplierOf(int slot) => slot switch
    {
        1 or 5 => 3,
        2 or 4 => 4,
        3 => 5,
        _ => 2,
    };

    public void StartAnimation(int reward)
    {
        tempReward = reward;
        PossitionChanged(0);
        animator.Enabled = true;
    }

    public void DisableAnim() => animator.Enabled = false;

    public void PossitionChanged(int slot)
    {
        multiValue = MultiplierOf(slot);
        SetRewardText(Numbers.Text(tempReward * multiValue));
        ChangeTextColor(slot);
    }

    /// <summary>
    /// Returns the multiplier, not the multiplied amount; the result panel does that sum itself.
    /// </summary>
    public int GetRewardClick() => multiValue;

    public void SetRewardText(string amount) => Write(rewardText, amount);

    public void SetGetXnText(string amount) => Write(txt_getXn, amount);

    public void ChangeTextColor(int slot)
    {
        for (int i = 0; i < values.Count; i++) values[i].highlight.Active = i == slot;
    }

    private static void Write(List<Label> labels, string amount) =>
        labels.ForEach(label => label.Text = $"{Strings.TxtRewardx2.Text} {amount}");
}

/// <summary>One slot of the multiplier bar, lit while the arrow is over it.</summary>
public sealed record DynamicRewardValue(Node highlight);
