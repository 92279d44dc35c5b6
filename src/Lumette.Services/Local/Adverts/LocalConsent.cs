namespace Lumette.Services.Local;

/// <summary>Asks for consent at the first start and keeps the answer. Either answer allows house adverts.</summary>
public sealed class LocalConsent : IConsent
{
    /// <summary>1 for personalised adverts, 0 for the same ones as everybody; absent until answered.</summary>
    public const string AnswerKey = "local_consent_answer";

    public bool CanRequestAds => Prefs.Has(AnswerKey);

    public bool PrivacyOptionsRequired => true;

    public void Update(bool underAgeOfConsent, Action<string?> completed) =>
        Later.Run(() => completed(ServiceConditions.Current.Offline ? "There is no network." : null));

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        if (CanRequestAds)
            Later.Run(() => dismissed(null));
        else
            ShowPrivacyOptions(dismissed);
    }

    public void ShowPrivacyOptions(Action<string?> dismissed) =>
        ConsentForm.Open(CanRequestAds ? Prefs.GetInt(AnswerKey, 0) == 1 : null, agreed =>
        {
            Prefs.SetInt(AnswerKey, agreed ? 1 : 0);
            dismissed(null);
        });
}
