namespace Lumette.Game.Data;

/// <summary>The topics, and the handful of them that the lobby's roulette spins through.</summary>
public sealed class FactorTypesController : DynamicLoading
{
    public const string EveryRegion = "ALL";
    public const string TopicsKey = ContentImages.Folder + "topics.json";
    private const int LobbyCards = 9;

    public Factors factors = new();
    public Dictionary<string, Factor> listFactorTypes = [];

    public static FactorTypesController instances => Resident.Of<FactorTypesController>();

    public async Task LoadFactor()
    {
        factors = await LoadContent(TopicsKey, Json.ReadWrapped<Factors>);
        foreach (var topic in factors.values)
        {
            if (listFactorTypes.TryAdd(topic.id, topic)) continue;
            Log.Error($"Two topics have the id {topic.id}; the topics from there on are not indexed.");
            break;
        }
    }

    public int GetLevelUnlock(Factor factor) =>
        LoadingController.instances.levelUnLockTopic.LevelOf(factor.group_level_id);

    /// <summary>At most nine of the topics, shuffled, the unlocked ones first.</summary>
    /// <param name="topics">The ids to pick from.</param>
    /// <param name="lvUnlockedCount">Is told how many picks are unlocked, and where the premium ones are.</param>
    public Task<Factors> GetShuffleFactor(IEnumerable<string> topics, Action<int, List<int>>? lvUnlockedCount)
    {
        var candidates = PickIds(topics).Select(id => factors.values.Find(topic => topic.id == id))
            .OfType<Factor>().ToList();
        var unlocked = candidates.FindAll(IsWithinReach);
        unlocked.ForEach(topic => topic.isUnLock = true);

        var offered = TGlobal.GetShuffleList(candidates.FindAll(IsOfferedInRegion), 0);
        List<Factor> cards = [.. offered.OrderByDescending(topic => topic.isUnLock)];
        // The lobby is handed the list of premium places before it is filled, and reads it once the cards are dealt.
        List<int> premium = [];
        lvUnlockedCount?.Invoke(unlocked.Count, premium);
        premium.AddRange(Enumerable.Range(0, cards.Count).Where(index => cards[index].vip == 1));
        return Task.FromResult(new Factors { values = cards });
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    private static List<string> PickIds(IEnumerable<string> topics)
    {
        var picks = TGlobal.GetShuffleList([.. topics], LobbyCards);

        // With no topics at all there is no pick for the tutorial's to replace, and no card to deal.
        if (!Configs.IsFinishTut && picks.Count > 0 && !picks.Contains(Configs.topic_tut_id))
        {
            picks[0] = Configs.topic_tut_id;
        }

        return picks;
    }

    private static bool IsOfferedInRegion(Factor topic) =>
        topic.countries.Contains(EveryRegion) || topic.countries.Contains(Configs.CurrentRegion);

    private bool IsWithinReach(Factor topic) =>
        topic.vip == 1 || Configs.SaveLevel + Configs.default_star >= GetLevelUnlock(topic);
}
