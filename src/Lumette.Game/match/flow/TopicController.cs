/*
 * Loads a match on the first frame, hands it to MatchOpening, and then answers the player's
 * buttons until a submit or an exit. Loading has an order: the task is picked first because it
 * names the topic, and the model is dressed from the task. The playing source is the shared end
 * signal. Once it is cancelled, IsOver turns true, further submits, exits and mode switches are
 * ignored, and the opening or switch that holds its token stops at its next check.
 */
using Lumette.Game.DressUp;
using Lumette.Game.Monetization;
using Lumette.Game.Tutorials;
using static Lumette.Game.Tutorials.TutorialRunner.GameStateClick;

namespace Lumette.Game.Match;

/// <summary>Runs a match, from the opening of its scene until the look is submitted or the player leaves.</summary>
public sealed class TopicController : DynamicLoading
{
    private const string MatchModelId = "1";

    public VyTask currentTask = null!;
    public string require_topic = "";
    public VyTopic currentTopic = null!;
    public GroupTask groupTask = null!;

    /// <summary>The type of the open tab.</summary>
    public VyType? currentType;

    /// <summary>
    /// Set once the model is built and its types are filtered; MatchOpening waits for it before
    /// revealing her.
    /// </summary>
    public bool isInitPlayer1;

    public VyFashionModelController modelController = null!;
    public VyFashionCategoriesController categoriesController = null!;
    public VyCategoryButton dressCategoryButton = null!;
    public VyCategoryButton makeUpCategoryButton = null!;

    /// <summary>
    /// Cancelled by a submit, an exit, a failed load or the destruction of this component, and not
    /// renewed, so a match that is over stays over.
    /// </summary>
    private readonly CancellationTokenSource playing = new();

    public static TopicController? instances => Singleton.Of<TopicController>();

    /// <summary>The screen is on its way from one mode to the other.</summary>
    public bool IsSwitching { get; private set; }

    /// <summary>The look has been submitted, or the player is leaving.</summary>
    public bool IsOver => playing.IsCancellationRequested;

    private static UiGameController Ui => UiGameController.instane!;

    /// <exception cref="ContentException">The topic has no task.</exception>
    public void GetRanDomTask(string requireTopicId)
    {
        var tasks = LoadingController.instances.gameData.values.tasks
            .FindAll(task => task.require_topic == requireTopicId);
        if (tasks.Count == 0)
            throw new ContentException(LoadingController.TasksKey, $"Topic {requireTopicId} has no task.");
        // Until the tutorial is finished the first matching task is used, so its player meets the
        // same one each time; later the pick is random.
        currentTask = Configs.IsFinishTut ? Chance.Pick(tasks) : tasks[0];
        require_topic = currentTask.require_topic;
    }

    public void ChangeGameState()
    {
        // A switch in progress must end before the next begins, as both would change the same
        // tabs, camera and GameState.
        if (!IsSwitching && !IsOver) SwitchMode().Forget();
    }

    /// <param name="isQuickSubmit">She has been warned that she wears no make-up, and goes on anyway.</param>
    public void Submit(bool isQuickSubmit)
    {
        if (IsOver) return;
        TutorialSteps.Report(SubmitClick);
        SoundController.PlayTap();
        // The quick path skips the readiness check, which would otherwise lead back to the make-up
        // warning.
        if (isQuickSubmit)
        {
            StartShow(delay: 0.4f).Forget();
            return;
        }

        // The answer comes through a callback. Only Ready ends the match; the two warnings leave
        // it running, so the player can change the look and submit again.
        modelController.IsReadyForSubmit(readiness =>
        {
            if (readiness == SubmitSTT.Ready) StartShow(delay: 0).Forget();
            else if (readiness == SubmitSTT.NoMakeUp) Ui.ShowPUNoMakeUp();
            else if (readiness == SubmitSTT.WearItem) Ui.ShowPUNotEnoughItem();
        });
    }

    /// <summary>Gives the match up, which costs a life.</summary>
    public void BackToHome()
    {
        if (IsOver) return;
        // Cancelled before the life is taken, so a second tap returns at the check above and costs
        // nothing more.
        playing.Cancel();
        SoundController.PlayTap();
        EnergyController.instance.DecreaseEnergy(1);
        MatchExit.Leave(this).Forget();
    }

    /// <summary>Takes the models apart, one a frame.</summary>
    public async Task ClearSceneMemory()
    {
        await NextFrame();
        SoundController.instance.StopBG();
        foreach (var model in Stage.FindAll<VyFashionModelController>())
        {
            model.DestroyModel();
            await NextFrame();
        }

        await NextFrame();
    }

    public void Restart()
    {
        SoundController.PlayTap();
        LoadingController.instances.ShowSplash(() =>
        {
            SoundController.instance.StopBG();
            Configs.LoadScene(SceneNames.Game).Forget();
        });
    }

    public void NextLevel()
    {
        Configs.IsNextLevel = true;
        SceneLoader.Load(SceneNames.Loading).Forget();
    }

    /// <summary>
    /// Scores are summed as floats and the fraction is cut off only at the end, so a total of 15.7
    /// gives 15.
    /// </summary>
    public int GetModelScore(VyFashionModelController model) =>
        (int)ScoredItems(model).Aggregate(0f, (total, item) => total + item.score);

    /// <summary>
    /// Keeps the first worn item of each type, because ToDictionary throws on a repeated key.
    /// </summary>
    public Dictionary<string, string> GetTypeAndIdItem() => ScoredItems(modelController)
        .DistinctBy(item => item.type_id).ToDictionary(item => item.type_id, item => item.id);

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFirstFrame() => InitData().Forget();

    /// <summary>
    /// Stops an opening or a mode switch that would otherwise go on with a destroyed scene.
    /// </summary>
    protected override void OnDestroyed() => playing.Cancel();

    private static IEnumerable<VyFashionItem> ScoredItems(VyFashionModelController model) =>
        model.WornItems.Where(item => item.type_id != "");

    private async Task InitData()
    {
        LoadingController.instances.isFirstLoadGameplay = true;
        Configs.GameState = GameState.Dress;
        // Missing or bad content that raises ContentException ends the match here: it is marked as
        // over and the player returns to the menu without losing a life.
        try
        {
            GetRanDomTask(Numbers.Text(Configs.RequireTopic));
            await InitToppic();
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
            playing.Cancel();
            MatchExit.Abandon();
            return;
        }

        await MatchOpening.IEStartGame(this, playing.Token);
    }

    private async Task InitToppic()
    {
        var hub = LoadingController.instances;
        currentTopic = await LoadContent(VyTopic.KeyOf(require_topic), Json.Read<VyTopic>);
        await NextFrame();
        await categoriesController.InitData();
        // Shuffles the items within each type; the order of the types stays as it is.
        foreach (var offer in currentTopic.types) offer.items.Shuffle();

        Configs.ModelId = MatchModelId;
        await modelController.InitFashionModel(hub.listFashionModels[MatchModelId], currentTask.main_model.items);
        modelController.InintFashionType(currentTask.filter_types);
        isInitPlayer1 = true;
        var (bands, level) = (hub.groupTasks.values, Configs.SaveLevel);
        // Both ends of a band count. With bands 0 to 4 and 5 to 9, level 5 takes the second, while
        // level 12 fits neither and falls back to the first.
        groupTask = Array.Find(bands, band => band.from <= level && level <= band.to) ?? bands[0];
    }

    private async Task SwitchMode()
    {
        IsSwitching = true;
        // From Dress the switch goes to make-up, and from any other state back to dressing.
        await ModeSwitch.Run(this, Configs.GameState == GameState.Dress, playing.Token);
        IsSwitching = false;
    }

    private async Task StartShow(float delay)
    {
        // Comes first, so that a second submit or an exit during the delay is refused and a
        // running switch stops at its next check.
        playing.Cancel();
        // The interface is hidden before the delay, while the submit scene is set up after it.
        Ui.HideAll();
        if (delay > 0) await Delay(delay);
        CacheAssetManager.instance.ClearNonSpecialAssets();
        Ui.ClearSubmitScene();
        BgTopicController.instances?.ShowSubmitScene();
        ModelPostionController.instance?.ShowSubmitScene();
        GameCameraController.instance?.ShowSubmitScene();
        await EndGameController.instance!.ShowFinalBattle(modelController);
    }
}
