/*
 * Holds the selected tab and carries out a change of it. MoveXanh reports the change, swaps the
 * two buttons' sizes, starts the page change and slides the highlight. BottomButton reads
 * currentPage, isMoving and canChange to decide whether a press gets that far. The page change
 * isn't awaited, so isMoving ends by time, whether or not the page has arrived.
 */
using Lumette.Game.Monetization;
using static Lumette.Game.Monetization.TrackOtherMetricsEvent;

namespace Lumette.Game.Room;

/// <summary>The bottom bar: slides its highlight to the pressed button and asks for that button's page.</summary>
public sealed class SelectHolder : Component
{
    /// <summary>
    /// Just over the default easing of 0.5, so the lock outlasts the highlight's slide.
    /// </summary>
    private const float LockSeconds = 0.501f;

    /// <summary>The highlight behind the selected button.</summary>
    public Node xanh = null!;

    /// <summary>Like <see cref="buttons"/>, in the order of <see cref="HomeTab"/>.</summary>
    public float[] xanhPosX = [];

    public BottomButton[] buttons = [];
    public HolderPageController pageController = null!;
    public HomeTab currentPage = HomeTab.Home;
    public float easing = 0.5f;
    public bool canChange = true;
    public bool isMoving;

    public static SelectHolder? instance => Singleton.Of<SelectHolder>();

    public int currentButtonIndex => currentPage - HomeTab.Settings;

    /// <summary>
    /// Tabs count from 1 and the array from 0: Home is 3 - 1 = 2.
    /// </summary>
    public BottomButton ButtonOf(HomeTab tab) => buttons[tab - HomeTab.Settings];

    public void MoveXanh(HomeTab tab)
    {
        if (tab == currentPage) return;

        // The reports and the resizing of the old button need currentPage as it was, so they come
        // before it is set.
        TrackingEventController.instance.FeatureClose(FeatureOf(currentPage), OtherMetricsPlacement.home);
        TrackingEventController.instance.FeatureOpen(FeatureOf(tab), OtherMetricsPlacement.home);
        ButtonOf(currentPage).ResetSize();
        ButtonOf(tab).ApplySelectSize(xanh.Size.X);
        (currentPage, isMoving) = (tab, true);
        pageController.ChangePage(ButtonOf(tab).indexPage).Forget();
        // currentButtonIndex already belongs to the new tab here, because currentPage was set
        // above.
        SmoothMove(xanh.LocalPosition, new(xanhPosX[currentButtonIndex], 0, 0), easing);
        After(LockSeconds, () => isMoving = false);
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFirstFrame() => ButtonOf(currentPage).ApplySelectSize(xanh.Size.X);

    private static FeatureName FeatureOf(HomeTab tab) => tab switch
    {
        HomeTab.Settings => FeatureName.setting,
        HomeTab.Wardrobe => FeatureName.wardrobe,
        HomeTab.Book => FeatureName.book,
        HomeTab.Shop => FeatureName.shop,
        _ => FeatureName.home,
    };

    private void SmoothMove(Vector3 start, Vector3 end, float seconds)
    {
        xanh.KillTweens();
        // The formula eases both ends, so the tween itself is linear: a quarter of the time covers
        // about 0.16 of the way, and half of it 0.5.
        Tween.Run(xanh, seconds, t => xanh.LocalPosition = Vector3.Lerp(start, end, t * t * (3 - 2 * t)), Ease.Linear)
            .Then(() => canChange = true);
    }
}
