namespace Lumette.Game.Home;

/// <summary>The wheel's slices, clockwise from the top.</summary>
public sealed class AllDailySpinData
{
    public List<DailySpinRewardData> dailySpinRewardData = [];
}

/// <summary>One slice of the wheel.</summary>
public sealed class DailySpinRewardData
{
    /// <summary>"SOFT" for coins; any other text means stars.</summary>
    public string reward_type = "";

    public int value;

    /// <summary>The slice's weight in the draw.</summary>
    public int ratio;

    public string type = "";

    internal bool IsCoins => reward_type == HeaderUIManager.CoinsText;
}
