namespace Lumette.Game.WardrobeVoting;

/// <summary>One point of the reward road, and the stretch of road after it.</summary>
public sealed class RoadPointElement : Component
{
    private const float Seconds = 0.25f;

    public Image tick = null!;
    public Node roadLine = null!;
    public Label txtValueReward = null!;

    /// <summary>The plate that bears <see cref="txtValueReward"/>.</summary>
    public Node rewardTag = null!;

    public Node icnCash = null!;
    public Node icnGem = null!;
    public bool isEnd;

    public int rewardValue { get; private set; }

    /// <summary>0 means coins, anything else stars.</summary>
    public int type { get; private set; }

    public void InitData(int reward, int currency, bool showText)
    {
        (rewardValue, type) = (reward, currency);
        txtValueReward.Text = "+" + Numbers.Text(reward);
        rewardTag.Active = showText;
        (icnCash.Active, icnGem.Active) = (currency == 0, currency != 0);
    }

    /// <summary>Ticks the point, and lays half of the road to the next.</summary>
    public async Task FinishPoint()
    {
        await tick.FillTo(1, Seconds);
        if (!isEnd) await roadLine.ScaleXTo(0.5f, Seconds);
    }

    public Task NextStep() => roadLine.ScaleXTo(1, Seconds).Task;
}
