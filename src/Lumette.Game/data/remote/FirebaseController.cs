using Lumette.Game.Monetization;
using Lumette.Services;

namespace Lumette.Game.Data;

/// <summary>Fetches the remote configuration once a run and copies it over the defaults.</summary>
public sealed partial class FirebaseController : Component
{
    /// <summary>What the check of the service's needs found; nothing else runs unless they are available.</summary>
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    /// <summary>Analytics events are dropped until this is set.</summary>
    public bool isFirebaseInitialized;

    /// <summary>The remote values have been read, or the start-up has stopped waiting for them.</summary>
    public bool isRemoteConfigConfigured;

    // Texts that stand in for shipped files; null until read.
    public string? shopData;
    public string? removeAdsData;
    public string? rewardVotingData;
    public string? dailyCheckinData;
    public string? decorData;
    public string? decorTask;
    public string? wardrobeData;

    // Advert revenue thresholds, which the remote values do not carry yet: they stay empty.
    public TCPAData tcpaData = new();
    public AdLTV adLTV = new();

    private RemoteKey[] keys = [];

    public static FirebaseController instance => Resident.Of<FirebaseController>();

    private static IRemoteConfig Remote => App.Service<IRemoteConfig>();

    public void InitFireBase() => CheckDependencies().Forget();

    protected override void OnCreated() => Resident.KeepFirst(this);

    private async Task CheckDependencies()
    {
        dependencyStatus = await Remote.CheckAndFixDependenciesAsync();
        if (dependencyStatus == DependencyStatus.Available) await InitializeFirebaseAsync();
    }

    private async Task InitializeFirebaseAsync()
    {
        keys = RemoteKeys.For(this, DataController.instance);
        await Remote.SetDefaultsAsync(keys.ToDictionary(key => key.Name, key => key.Default));
        isFirebaseInitialized = true;
        await FetchDataAsync();
    }

    private async Task FetchDataAsync()
    {
        try
        {
            await Remote.FetchAsync();
        }
        catch (IOException error)
        {
            Log.Warning("The remote configuration could not be fetched: " + error.Message);
            return;
        }

        await FetchComplete();
    }

    private async Task FetchComplete()
    {
        if (Remote.LastFetchSucceeded) await Remote.ActivateAsync();
        GetData();
        isRemoteConfigConfigured = true;
    }

    // A value of the wrong kind ends the reading: earlier keys stay applied, later ones keep their defaults.
    private void GetData()
    {
        foreach (var (index, key) in keys.Index())
        {
            try
            {
                key.Apply(Remote);
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                var unread = string.Join(", ", keys.Skip(index + 1).Select(later => $"\"{later.Name}\""));
                var why = error.Message.TrimEnd('.');
                Log.Warning($"The remote value of \"{key.Name}\" is not usable ({why}), so these were left unread: "
                    + $"{(unread.Length == 0 ? "none" : unread)}.");
                return;
            }
        }
    }
}
