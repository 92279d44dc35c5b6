using Lumette.Game.Core;
using Lumette.Services;
using Lumette.Services.Local;

namespace Lumette.Game.Tests.WholeGame;

/// <summary>A save or a remote configuration full of nonsense may cost settings, but never the way home.</summary>
public sealed class GarbageTests
{
    private const string Text = "text";

    // Every key that a finished player's save holds after some random play.
    private static readonly Lazy<string[]> StoredKeys = new(() =>
    {
        using var game = Driver.Start(Saves.Finished, seed: 7);
        Monkey.PlayOn(game, seed: 7, minutes: 2);
        return [.. game.App.Store.Keys];
    });

    [Theory]
    [InlineData("low")]
    [InlineData("high")]
    [InlineData("other type")]
    [InlineData(Text)]
    public void Garbage_under_every_stored_key_still_reaches_the_home(string garbage)
    {
        var keys = StoredKeys.Value;
        using var game = Driver.Start(() =>
        {
            Saves.Finished();
            foreach (var key in keys) Spoil(key, garbage);
        });
        ReachHome(game);
    }

    [Theory]
    [InlineData("-7")]
    [InlineData("0")]
    [InlineData("1e12")]
    [InlineData("0.5")]
    [InlineData(Text)]
    public void Garbage_under_every_remote_key_still_reaches_the_home(string garbage)
    {
        using var game = Driver.Start(Saves.MidGame);
        game.App.Provide<IRemoteConfig>(new GarbageRemote(garbage));
        ReachHome(game);
    }

    // A stored array or date that cannot be read is logged as the damage it is; nothing else may go wrong.
    private static void ReachHome(Driver game) =>
        game.ExpectError("Corrupt preference file").ExpectError("Cant not paste time").WaitForHome().Wait(5);

    // The same kind of value, as wrong as it can be, or a value of another kind.
    private static void Spoil(string key, string garbage)
    {
        var text = Prefs.GetString(key, "\0");
        var isText = text != "\0";
        var isFraction = !isText && !float.IsNaN(Prefs.GetFloat(key, float.NaN));
        switch (garbage)
        {
            case "other type" when isText: Prefs.SetInt(key, 3); break;
            case "other type": Prefs.SetString(key, "3"); break;
            case Text: Prefs.SetString(key, isText ? "{\"values\": [null, {" : "AAAA"); break;
            case var _ when isText: Prefs.SetString(key, garbage == "low" ? "" : new string('x', 100_000)); break;
            case var _ when isFraction: Prefs.SetFloat(key, garbage == "low" ? float.NegativeInfinity : float.MaxValue); break;
            default: Prefs.SetInt(key, garbage == "low" ? int.MinValue : int.MaxValue); break;
        }
    }

    /// <summary>Answers every key with the same garbage; a number where a number is read, unless it is text.</summary>
    private sealed class GarbageRemote(string garbage) : IRemoteConfig
    {
        public bool LastFetchSucceeded => true;

        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

        public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => Task.CompletedTask;

        public Task FetchAsync() => Task.CompletedTask;

        public Task ActivateAsync() => Task.CompletedTask;

        public string GetString(string key) => garbage == Text ? "{\"values\": [null, {" : garbage;

        public double GetDouble(string key) => double.Parse(garbage, System.Globalization.CultureInfo.InvariantCulture);

        public bool GetBool(string key) => garbage != "0";
    }
}
