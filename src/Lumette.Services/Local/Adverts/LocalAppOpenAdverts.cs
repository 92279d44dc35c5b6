/*
 * Answers start and load requests for app-open adverts after a delay, as a remote service would. A
 * successful load hands the caller a new Advert, which is good for one call of Show. Clicks and
 * the close come from the callbacks of the advert screen, the other showing events from a delayed
 * step after it opens.
 */
namespace Lumette.Services.Local;

/// <summary>Serves house adverts to a player who opens the game.</summary>
internal sealed class LocalAppOpenAdverts : IAppOpenAdverts
{
    public string PlatformName => "local_app_open";

    public void Start(Action<IReadOnlyDictionary<string, string>?> completed) =>
        Later.Run(() => completed(new Dictionary<string, string> { [LocalAdverts.Network] = "Ready" }));

    public void Load(string unitId, Action<IAppOpenAd> loaded, Action<string> failed) =>
        LocalAdverts.Fetch(() => loaded(new Advert()), failed);

    private sealed class Advert : IAppOpenAd
    {
        private const long MicrosPaid = 3000;

        public event Action<long>? Paid;

        public event Action? ImpressionRecorded;

        public event Action? Clicked;

        public event Action? Opened;

        public event Action? Closed;

        public event Action<string>? Failed;

        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            // CanShow is read before it is cleared, so a show refused because the screen cannot
            // open uses up the advert too, and another must be loaded.
            bool canShow = CanShow && AdvertScreen.CanOpen;
            CanShow = false;
            if (!canShow)
            {
                Later.Run(() => Failed?.Invoke("The advert could not be shown."));
                return;
            }

            AdvertScreen.Open(isRewarded: false, () => Clicked?.Invoke(), () => { }, _ => Closed?.Invoke());
            Later.Run(() =>
            {
                Opened?.Invoke();
                ImpressionRecorded?.Invoke();
                Paid?.Invoke(MicrosPaid);
            });
        }
    }
}
