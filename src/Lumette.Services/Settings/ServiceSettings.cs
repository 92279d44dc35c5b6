using System.Text.Json;

namespace Lumette.Services;

/// <summary>The keys, ids and addresses under which the outside services know the game.</summary>
public sealed record ServiceSettings
{
    private const string FileName = "service-settings.json";

    public required string AdvertAppKey { get; init; }

    public required string BannerUnitId { get; init; }

    public required string InterstitialUnitId { get; init; }

    public required string RewardedUnitId { get; init; }

    public required string AppOpenUnitId { get; init; }

    public required string AttributionAppToken { get; init; }

    /// <summary>The token of each attribution event, by the event's name.</summary>
    public required IReadOnlyDictionary<string, string> AttributionEventTokens { get; init; }

    public required string PremiumProductId { get; init; }

    /// <summary>A week of premium, as the store prices it.</summary>
    public required string PremiumPrice { get; init; }

    public required string TermsPage { get; init; }

    public required string PrivacyPage { get; init; }

    /// <summary>Followed by a package name, the store's page of that game.</summary>
    public required string StorePagePrefix { get; init; }

    /// <summary>The link that goes with a shared photo.</summary>
    public required string ShareLink { get; init; }

    /// <summary>The game's page in the store, where it is rated.</summary>
    public required string StorePage { get; init; }

    /// <summary>The makers' page on each social network, by the network's short name.</summary>
    public required IReadOnlyDictionary<string, SocialPage> SocialPages { get; init; }

    /// <summary>Reads the file that ships beside the program.</summary>
    public static ServiceSettings Load()
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, FileName));
        return JsonSerializer.Deserialize<ServiceSettings>(file, JsonSerializerOptions.Web)
            ?? throw new InvalidDataException($"{FileName} is empty.");
    }
}

/// <summary>A page on a social network: in its app, at the prefix followed by the page's id, and on the web.</summary>
public sealed record SocialPage(string AppPackage, string DeepLinkPrefix, string PageId, string Address);
