namespace Lumette.Services.Local;

/// <summary>A desktop computer: it has a browser, but nothing that vibrates and no apps to look for.</summary>
internal sealed class LocalDevice(ServiceSettings settings) : IDevice
{
    public string SystemName => App.Current.Host.SystemName;

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public bool IsNetworkReachable => !ServiceConditions.Current.Offline;

    public bool OpenLink(string address)
    {
        // Some addresses come from remote configuration, which must not be able to open files or start programs.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || !IsAllowed(link.Scheme))
        {
            Log.Warning($"Refused to open \"{address}\".");
            return false;
        }

        App.Current.Host.OpenUrl(link.AbsoluteUri);
        return true;
    }

    public bool IsAppInstalled(string package) => false;

    // There is one network setting that matters here, and it is in the file that the notice names.
    public void OpenNetworkSettings() => NoticeSheet.Open(Texts.NetworkTitle, Texts.NetworkBody);

    public void OpenAppSettings() => NoticeSheet.Open(Texts.PicturesTitle, Texts.PicturesBody);

    public void PlayHaptic()
    {
    }

    public IDisposable AcquireWakeLock(string tag) => new NoLock();

    private bool IsAllowed(string scheme) =>
        scheme is "http" or "https"
        || settings.SocialPages.Values.Any(page => page.DeepLinkPrefix.StartsWith(scheme + ":"));

    private sealed class NoLock : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
