/*
 * Turns a press into a page change on the bar. OnClick puts an interstitial before SlectPage,
 * which checks the tutorial and the bar's locks and hands the tab to SelectHolder.MoveXanh. The
 * bar then calls ApplySelectSize on the new button and ResetSize on the old one, so the width
 * follows the bar's selection, not the press.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.Room;

/// <summary>One button of the bottom bar. The selected one is wider, lifts its icon and shows its name.</summary>
public sealed class BottomButton : Component, IPressHandler, IClickHandler
{
    private const float GrowSeconds = 0.35f;

    public HomeTab index;
    public FullAdsPlacement placement;
    public Node icon = null!;
    public Node txtName = null!;

    private float defaultSize;
    private Tween? sizing;

    /// <summary>
    /// Both enums run in the same order, so the distance from Home carries over: Shop gives 5 - 3 =
    /// 2 and Settings 1 - 3 = -2.
    /// </summary>
    public HomePage indexPage => (HomePage)(index - HomeTab.Home);

    private static SelectHolder Bar => SelectHolder.instance!;

    public void OnPointerDown(PointerEvent pointer) => Node.ScaleTo(0.9f, 0.15f);

    public void OnPointerUp(PointerEvent pointer) => Node.ScaleTo(1, 0.2f);

    public void OnClick(PointerEvent pointer)
    {
        if (index == Bar.currentPage || !Node.IsInteractable) return;
        SoundController.PlayTap();
        Interstitial.Then(placement, SlectPage);
    }

    public void SlectPage()
    {
        if (!Configs.IsFinishTut || Bar.isMoving || !Bar.canChange) return;
        if (index == HomeTab.Shop)
        {
            TrackingIndex.instance.OfferOpened(
                TrackIapEvent.Type.coin_pack, TrackIapEvent.Placement.click_shop_icon_home);
        }

        Bar.MoveXanh(index);
    }

    /// <summary>A press without an advert.</summary>
    public void ButtonClick() => SlectPage();

    /// <summary>A press on the header's behalf: no advert, no tracking and no waiting for the bar.</summary>
    public void QuickClick()
    {
        if (!Configs.IsFinishTut) return;
        Node.Pulse(0.9f, 0.15f, 0.2f);
        Bar.MoveXanh(index);
    }

    public void ApplySelectSize(float width)
    {
        // Comes first, since Resize kills the icon's tweens and would take the two started below
        // with them.
        Resize(width);
        icon.AnchoredMoveYTo(45, GrowSeconds, Ease.OutBack);
        icon.ScaleTo(1.2f, GrowSeconds, Ease.OutBack);
        txtName.Active = true;
    }

    public void ResetSize()
    {
        Resize(defaultSize);
        icon.At(0, 0).Scaled(1);
        txtName.Active = false;
    }

    protected override void OnCreated() => defaultSize = Node.Size.X;

    private void Resize(float width)
    {
        icon.KillTweens();
        // Only this tween is killed: ending all of Node's would also cut off the scaling of a
        // press.
        sizing?.Kill();
        sizing = Node.SizeTo(Node.Size with { X = width }, GrowSeconds);
    }
}
