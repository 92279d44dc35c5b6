using System.Text.Json;
using System.Text.Json.Nodes;
using Lumette.Services.Local;

namespace Lumette.Testing;

/// <summary>Answers the outside services' screens as a player would, sets their troubles and reads their log.</summary>
public static class OutsideServices
{
    public static Driver AcceptConsent(this Driver game) => game.Tap("ConsentAgree").WaitUntilGone("ConsentForm");

    /// <summary>Sits through the rewarded advert that was just asked for, and closes it.</summary>
    public static Driver WatchAdvert(this Driver game) => game.WaitFor("RewardedAd").Wait(5.1f).CloseAdvert();

    /// <summary>Closes an advert as soon as it can be closed, so a rewarded one earns nothing.</summary>
    public static Driver CloseAdvert(this Driver game) => game.Tap("AdClose");

    /// <summary>Lets interstitials and app-open adverts stay up; see <see cref="Driver.SkipsAdverts"/>.</summary>
    public static Driver ShowingAdverts(this Driver game)
    {
        game.SkipsAdverts = false;
        return game;
    }

    /// <summary>The interstitial or app-open advert on screen, if there is one.</summary>
    public static Node? Interstitial(this Driver game) =>
        game.App.Stage.Roots.FirstOrDefault(root => root.Name == "InterstitialAd");

    /// <summary>Accepts the store's sheet, and waits for the store to deliver.</summary>
    public static Driver Buy(this Driver game) => game.Tap("StoreBuy").Wait(0.6f);

    public static Driver CancelPurchase(this Driver game) => game.Tap("StoreCancel").WaitUntilGone("StoreSheet");

    /// <summary>Takes effect at once, and lasts through restarts.</summary>
    public static Driver Under(this Driver game, ServiceConditions conditions) =>
        game.WriteJson(ServiceConditions.FileName, conditions);

    /// <summary>Sets what the next start fetches, as in <c>new { time_to_show_ads = 10 }</c>.</summary>
    public static Driver WithRemote(this Driver game, object values) =>
        game.WriteJson(LocalRemoteConfig.FileName, values);

    /// <summary>The parameters of every event of a name, oldest first, over all restarts.</summary>
    public static List<JsonObject> Events(this Driver game, string name, string service = "analytics")
    {
        var path = Path.Combine(game.DataFolder, EventLog.FileName);
        return
        [
            .. from line in File.Exists(path) ? File.ReadAllLines(path) : []
               let entry = JsonNode.Parse(line)!
               where (string?)entry["service"] == service && (string?)entry["name"] == name
               select entry["params"]!.AsObject(),
        ];
    }

    private static Driver WriteJson(this Driver game, string fileName, object value)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, fileName), JsonSerializer.Serialize(value));
        return game;
    }
}
