/*
 * Runs one voting session, from the first load to the finish panel. Open settles the reward road,
 * picks a task, loads its topic, draws the costumes and reveals the first model. A tap on either
 * button starts ShowNextLevel, which shows the likes, pays the current point, and then lets
 * CharacterDressUp swap in the next model or opens the finish panel. currentLevel indexes both
 * costumes and roadPointElements, so the two must stay in step. The buttons are hidden for the
 * length of a vote, which keeps a second one from overlapping it.
 */
using Lumette.Game.DressUp;

namespace Lumette.Game.WardrobeVoting;

/// <summary>A run of models dressed for one random task. Each vote, for or against, pays a point of the road.</summary>
public sealed class VoteController : DynamicLoading
{
    public const int Levels = 10;

    /// <summary>Where each model stands in the world.</summary>
    public static readonly Vector3 ModelPosition = new(0.26f, 0, 0);

    private const string Music = "bgm_voting";
    private const int FewestLikes = 300;
    private const int MostLikes = 9999;

    public readonly List<VyTopicRequireType> requireTypes = [];
    public readonly List<Costumes> costumes = [];
    public VotingRoadRewardData votingRoadRewardData = new();
    public VyTask currentTask = new();
    public VyTopic currentTopic = new();

    public RoadPointElement[] roadPointElements = [];
    public VyFashionModelController playerFashionModelController = null!;

    /// <summary>The model being dressed to take the place of the one on show.</summary>
    public VyFashionModelController? nextFashionModelController;

    public Func<VyFashionModelController> modelTemplate = null!;
    public BgTopicController mainBg = null!;
    public Label txtUsername = null!;
    public Particles vfxModelAppear = null!;
    public VoteTutorial voteTutorial = null!;
    public VoteUIAssistant ui = null!;

    public static VoteController? instance => Singleton.Of<VoteController>();

    /// <summary>The model on show, and her point of the road.</summary>
    public int currentLevel { get; private set; }

    public static void BackToHome()
    {
        // Travels only while the voting scene is the active one, so a late failure cannot pull the
        // player out of another scene.
        if (SceneLoader.ActiveName == SceneNames.Voting) LoadingController.instances.TravelTo(SceneNames.Menu);
    }

    public void LikeClick() => ShowNextLevel().Forget();

    public void DisLikeClick() => ShowNextLevel().Forget();

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFirstFrame() => Open().Forget();

    private async Task Open()
    {
        try
        {
            await LoadVotingData();
            // The task must be chosen before InitToppic, which takes the topic, background and
            // filter types from it.
            currentTask = Chance.Pick(LoadingController.instances.gameData.values.tasks);
            InitRewardRoad();
            SoundController.instance.LoadAddressableBGM(Music).Forget();
            await InitToppic(currentTask.require_topic);
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            // There is nothing to vote on, and the clouds must not stay closed.
            Log.Exception(fault);
            BackToHome();
            return;
        }

        await Delay(0.5f);
        LoadingController.instances.HideSplash();
        Introduce();
        playerFashionModelController.ShowFadeModel();
        if (VoteTutorial.IsDone) voteTutorial.Node.Destroy();
        else voteTutorial.RunTutorial();
    }

    private async Task LoadVotingData()
    {
        var text = FirebaseController.instance.rewardVotingData;
        var remote = string.IsNullOrEmpty(text) ? null : Json.TryRead<VotingRoadRewardData>(text, "the remote road");
        // Counts entries up to the first null: twelve points with a null in fifth place count as
        // 4, and the road is refused. With no remote road the comparison is null < 10, which is
        // false, so the fallback follows without a warning.
        if (remote?.voting_reward_road.TakeWhile(point => point is not null).Count() < Levels)
        {
            Log.Warning($"The remote road has fewer than {Levels} points.");
            remote = null;
        }

        votingRoadRewardData = remote ?? await LoadContent(VotingRoadRewardData.Key, Json.Read<VotingRoadRewardData>);
        // A cancellation during the load ends here. Open's catch lets that exception through, so
        // it does not send the player home.
        Lifetime.ThrowIfCancellationRequested();
    }

    private void InitRewardRoad()
    {
        foreach (var (index, point) in roadPointElements.Index())
        {
            // Entries are matched to points by position, not by their level field, so the road
            // needs an entry for each point on screen.
            var element = votingRoadRewardData.voting_reward_road[index];
            point.InitData(element.reward, element.currency_type, showText: index == 0);
        }
    }

    private async Task InitToppic(string topicId)
    {
        currentTopic = await LoadContent(VyTopic.KeyOf(topicId), Json.Read<VyTopic>);
        Lifetime.ThrowIfCancellationRequested();
        foreach (var group in currentTopic.types)
        {
            // Below the level_free_item_top level a group is ordered by its price text; from that
            // level on its order is random.
            if (Configs.SaveLevel >= Configs.level_free_item_top) group.items.Shuffle();
            else group.items = [.. group.items.OrderBy(item => item.price, StringComparer.Ordinal)];
            requireTypes.Add(group);
        }

        // Draws from the groups gathered above and fills costumes, which the first model reads a
        // few lines below.
        GenerateFashions(requireTypes);
        await mainBg.InitBg(currentTask.background);

        // The stage rises with the banner, but the models here do not, and must stand on its podium.
        mainBg.Node.LocalPosition = default;
        await playerFashionModelController.InitFashionModel(null, costumes[currentLevel].items);
        playerFashionModelController.InintFashionType(currentTask.filter_types);
    }

    /// <summary>
    /// All the costumes of the run are drawn at once, so later votes only look theirs up by level.
    /// </summary>
    private void GenerateFashions(List<VyTopicRequireType> groups) =>
        costumes.AddRange(Enumerable.Range(0, Levels).Select(_ => Costumes.Draw(currentTask, groups)));

    private async Task ShowNextLevel()
    {
        ui.HideButtonPack();
        // The likes are random and owe nothing to the button pressed, since both clicks run this
        // same method.
        await ui.IEShowResult(Chance.Range(FewestLikes, MostLikes + 1));

        var point = roadPointElements[currentLevel];
        // The first point has none before it, and without the check the index would be -1.
        if (currentLevel > 0) await roadPointElements[currentLevel - 1].NextStep();
        await point.FinishPoint();
        await ui.VfxFlyToTopBar(point.Node.Position, point.type, point.rewardValue);

        point.rewardTag.Active = false;
        // The vote on the last model raises currentLevel from 9 to 10, which is no longer a valid
        // index, so the run must return before the lookups below. The buttons stay hidden.
        if (++currentLevel == Levels)
        {
            await ui.ShowFinishPanel(Earned(coins: true), Earned(coins: false));
            return;
        }

        roadPointElements[currentLevel].rewardTag.Active = true;
        await CharacterDressUp(costumes[currentLevel].items);
    }

    /// <summary>
    /// Only adds up what the votes have already paid, for display. It sums the whole road, so it is
    /// right only once the last point is paid: rewards of 50 coins, 2 stars and 100 coins give 150
    /// and 2.
    /// </summary>
    private int Earned(bool coins) =>
        roadPointElements.Where(point => (point.type == 0) == coins).Sum(point => point.rewardValue);

    private async Task CharacterDressUp(List<VyFashionItem> items)
    {
        // Both controllers are held at once, because the old model stays on show until the new one
        // is fully dressed.
        var (shown, next) = (playerFashionModelController, nextFashionModelController = modelTemplate());
        shown.Node.Parent!.Add(next);
        next.Node.Position = ModelPosition;
        await NextFrame();
        await next.InitFashionModel(null, items);
        await NextFrame();
        Introduce();
        await shown.FadeToHiddenModel(0.25f);
        shown.DestroyModel();
        await NextFrame();
        // The field moves on only after the old model is gone. The buttons come back through the
        // callback of the fade, which opens the next vote.
        playerFashionModelController = next;
        next.ShowFadeModel(ui.ShowButtonPack);
    }

    private void Introduce()
    {
        vfxModelAppear.Play();
        (txtUsername.Text, txtUsername.Alpha) = (TGlobal.GetRandomName(withSurname: false), 0);
        txtUsername.FadeTo(1, 0.25f);
    }
}
