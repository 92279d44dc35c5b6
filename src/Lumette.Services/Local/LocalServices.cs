namespace Lumette.Services.Local;

/// <summary>Every outside service, done as far as one computer can: nothing leaves it, and no money moves.</summary>
public static class LocalServices
{
    /// <param name="frame">How the game dresses the services' sheets.</param>
    public static void Install(App app, ISheetFrame frame)
    {
        var settings = ServiceSettings.Load();
        var log = new EventLog();
        var attribution = new LocalAttribution(log);

        app.Provide(settings);
        app.Provide(frame);
        app.Provide<IAdverts>(new LocalAdverts());
        app.Provide<IAppOpenAdverts>(new LocalAppOpenAdverts());
        app.Provide<IConsent>(new LocalConsent());
        app.Provide<IStore>(new LocalStore());
        app.Provide<IAnalytics>(new LocalAnalytics(log));
        app.Provide<ISocialEvents>(new LocalSocialEvents(log));
        app.Provide<IAttribution>(attribution);
        app.Provide<IRevenueAttribution>(attribution);
        app.Provide<IAdQuality>(new LocalAdQuality(log));
        app.Provide<IRemoteConfig>(new LocalRemoteConfig());
        app.Provide<IDevice>(new LocalDevice(settings));
        app.Provide<IGallery>(new LocalGallery());
        app.Provide<IShareSheet>(new LocalShareSheet());
        app.Provide<IReminders>(new LocalReminders());
        app.Provide<ISupport>(new LocalSupport());
    }
}
