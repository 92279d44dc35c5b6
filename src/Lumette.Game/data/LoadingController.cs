/*
 * Holds the shared content tables and the overlays that stay up across scene changes. The Load
 * methods read a file through LoadContent and replace the matching fields; the task file also
 * passes through InitGameData, which builds the type and style indexes. A scene change runs
 * ShowSplash, an optional stop in the transit scene, then the callback, and the arriving scene
 * calls HideSplash. The white fade and the waiting panel work independently of the clouds.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.Data;

/// <summary>The data hub: the content tables, the cloud transition and the waiting overlay.</summary>
public sealed class LoadingController : DynamicLoading
{
    public const string TasksKey = ContentImages.Folder + "tasks.json";
    private const string ModelsKey = ContentImages.Folder + "models.json";
    private const string LevelBandsKey = ContentImages.Folder + "groups_task.json";
    private const string TabLevelsKey = ContentImages.Folder + "group_level_unlock_type.json";
    private const string TopicLevelsKey = ContentImages.Folder + "group_level_unlock_topic.json";
    private const string LanguagesKey = ContentImages.Folder + "languages.json";
    private const string NamesKey = "Assets/Resources_moved/Voting/names.json";
    private const string MoreGamesKey = "Assets/Resources_moved/moregame/moregamedb.json";
    /// <summary>
    /// LoadWardrobeModel looks this id up with the indexer, so it throws until LoadFashionModels
    /// has loaded a model with id 2.
    /// </summary>
    private const string WardrobeModelId = "2";

    // The tables are empty until their files have loaded. Their records are shared, not copied.
    public VYData gameData = new();
    public GroupTasks groupTasks = new();
    public Dictionary<string, VyType> vyTypes = [];
    public Dictionary<string, VyStyle> vyStyles = [];
    public Dictionary<string, VyFashionModel> listFashionModels = [];
    /// <summary>
    /// LevelOf answers 1 when no row matches, so until these two tables load, every group counts as
    /// unlocking at level 1.
    /// </summary>
    public LevelUnlockGroup levelUnLock = new();
    public LevelUnlockTopicGroup levelUnLockTopic = new();
    public Language language = new();
    public VyFashionModels vyFashionModels = new();
    public Names usernames = new();
    public MoregameData moreGame = new();
    public VyFashionModel? vyFashion;

    public bool forceCannotLoadOpenAd;
    public bool isFirstLoadMenu;
    public bool isFirstLoadGameplay;

    // Set by the layout.
    public Box splash = null!;
    public WhiteCloudScene whiteCloud = null!;
    public Node adsArea = null!;
    public WaitingPanelController waitingPanelController = null!;

    public static LoadingController instances => Resident.Of<LoadingController>(HubLayout.Hub);

    /// <summary>The model of the wardrobe and of the room's character.</summary>
    public VyFashionModel LoadWardrobeModel => vyFashion = listFashionModels[WardrobeModelId];

    /// <summary>
    /// The field is assigned inside the parse step, before indexing, and InitGameData then edits
    /// that same object, so gameData ends up holding the trimmed task list.
    /// </summary>
    public Task LoadGameData() =>
        LoadContent(TasksKey, text => InitGameData(gameData = Json.ReadWrapped<VYData>(text)));

    public async Task LoadFashionModels()
    {
        vyFashionModels = await LoadWrapped<VyFashionModels>(ModelsKey);
        // Ids must be unique: ToDictionary throws on a repeat, by which time vyFashionModels
        // already holds the new list.
        listFashionModels = vyFashionModels.values.ToDictionary(model => model.id);
    }

    public async Task LoadGroupTasksData() => groupTasks = await LoadWrapped<GroupTasks>(LevelBandsKey);

    public async Task LoadLevelUnlockType() => levelUnLock = await LoadWrapped<LevelUnlockGroup>(TabLevelsKey);

    public async Task LoadLevelUnlockTopic() =>
        levelUnLockTopic = await LoadWrapped<LevelUnlockTopicGroup>(TopicLevelsKey);

    public async Task LoadLanguage() => language = await LoadWrapped<Language>(LanguagesKey);

    public async Task LoadUsernamesData() => usernames = await LoadContent(NamesKey, Json.Read<Names>);

    public async Task LoadMoreGameData() => moreGame = await LoadContent(MoreGamesKey, Json.Read<MoregameData>);

    /// <summary>Lists each type under its tab, indexes types and styles, and drops the tasks not shipped.</summary>
    public VYData InitGameData(VYData data)
    {
        vyTypes = data.values.types.ToDictionary(type => type.id);
        vyStyles = data.values.styles.ToDictionary(style => style.id);
        foreach (var type in data.values.types)
        {
            // A parent_id of 0, or one that matches no type, adds to no parent. With type 1 under
            // 0 and type 5 under 1, type 1 ends with [1, 5] and type 5 with [5]. Only the direct
            // parent is told, so a grandchild does not reach the top tab.
            if (type.parent_id != "0" && vyTypes.TryGetValue(type.parent_id, out var parent))
            {
                parent.children_id.Add(type.id);
            }

            // The lists are appended to and not cleared first, so a second pass over the same data
            // would double their entries.
            type.children_id.Add(type.id);
        }

        // The field defaults to an empty string, so a task that leaves in_local out is dropped
        // too.
        data.values.tasks.RemoveAll(task => task.in_local != "1");
        return data;
    }

    /// <summary>Closes the clouds, goes to the empty scene if asked to, then runs the callback.</summary>
    public void ShowSplash(Action? onShowSplash, bool isUseTranslationScene = true)
    {
        SceneFlow.Leave(SceneLoader.ActiveName);
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_cloud_open);
        whiteCloud.RunAnimationClose(() => Continue().Forget());

        async Task Continue()
        {
            // Without the transit scene, the callback runs over the scene that is still loaded.
            if (isUseTranslationScene) await SceneLoader.Load(SceneNames.Transit);
            onShowSplash?.Invoke();
        }
    }

    /// <summary>Goes to a scene behind the clouds. That scene opens them once it has built itself.</summary>
    public void TravelTo(string scene) => ShowSplash(() => Configs.LoadScene(scene).Forget());

    /// <summary>Opens the clouds, then runs the callback.</summary>
    public void HideSplash(Action? onShowSplash = null)
    {
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_cloud_close);
        whiteCloud.RunAnimationOpen(onShowSplash);
    }

    public void ShowWaiting(string txtTitle, bool isIap = false)
    {
        waitingPanelController.Node.Active = true;
        waitingPanelController.Show(txtTitle, isIap);
    }

    public void HideWaiting() => waitingPanelController.Kill();

    public void FadeIn(Action? callback)
    {
        // The layout starts this node hidden and transparent, so it must be activated for the fade
        // to show; it then stays active and opaque until FadeOut.
        splash.Node.Active = true;
        splash.Node.FadeTo(1, 0.1f).Then(() => callback?.Invoke());
    }

    public void FadeOut(Action? callback)
    {
        splash.Node.Active = true;
        splash.Node.FadeTo(0, 0.15f).Then(() =>
        {
            callback?.Invoke();
            splash.Node.Active = false;
        });
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    private Task<T> LoadWrapped<T>(string key) => LoadContent(key, Json.ReadWrapped<T>);
}
