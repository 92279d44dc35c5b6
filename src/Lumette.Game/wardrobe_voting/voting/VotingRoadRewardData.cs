namespace Lumette.Game.WardrobeVoting;

/// <summary>What each vote of a run pays.</summary>
public sealed class VotingRoadRewardData
{
    public const string Key = "Assets/Resources_moved/Voting/RewardVotingRoad.json";

    public VotingRewardElement[] voting_reward_road = [];
}

/// <summary>The reward of one point of the road.</summary>
public sealed class VotingRewardElement
{
    public int level;

    /// <summary>0 means coins, anything else stars.</summary>
    public int currency_type;

    public int reward;
}
