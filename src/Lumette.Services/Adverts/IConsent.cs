namespace Lumette.Services;

/// <summary>Asks for and keeps the player's advertising consent. Completions get an error message, or null.</summary>
public interface IConsent
{
    bool CanRequestAds { get; }

    /// <summary>Whether the game has to offer a way back to the privacy options.</summary>
    bool PrivacyOptionsRequired { get; }

    void Update(bool underAgeOfConsent, Action<string?> completed);

    void ShowFormIfRequired(Action<string?> dismissed);

    void ShowPrivacyOptions(Action<string?> dismissed);
}
