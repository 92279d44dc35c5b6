/*
 * Passes its click to the bar, whose event reaches the tabs' Follow methods, so each sets its own
 * look by comparing itself with the clicked tab.
 */
namespace Lumette.Game.Home;

/// <summary>A tab of the map's bar.</summary>
public sealed class UIBottomBarButton(UIBottomBar bar) : Component
{
    public Node btnSelected = null!;
    public Node btnNormal = null!;

    /// <summary>The tab is the selected one.</summary>
    public bool isClick;

    public void ClickButton()
    {
        if (isClick) return;
        SoundController.PlayTap();
        bar.Select(this);
    }

    protected override void OnCreated() => bar.onUiButtonClick += Follow;

    /// <summary>
    /// Undoes the subscription, or the bar would go on calling a destroyed tab.
    /// </summary>
    protected override void OnDestroyed() => bar.onUiButtonClick -= Follow;

    private void Follow(UIBottomBarButton clicked)
    {
        isClick = clicked == this;
        (btnSelected.Active, btnNormal.Active) = (isClick, !isClick);
    }
}
