using Lumette.Game.Monetization;

namespace Lumette.Game.Home;

/// <summary>The map's tab bar, whose last tab offers more games to a player past the first level.</summary>
public sealed class UIBottomBar : Component
{
    private const float ToolTipSeconds = 0.25f;

    /// <summary>The map's own tab.</summary>
    public UIBottomBarButton btnHome = null!;

    public Node btnMoreGame = null!;
    public Label txtMoreGame = null!;
    public SingleToolTipUI toolTip = null!;
    public Color activeMoreGameColor = Color.White;
    public Color unActiveMoreGameColor = Color.Hex(0x8C8B86);
    public bool canShowMoreGame;

    /// <summary>The reminder of the level at which more games open is up; it counts once it has grown.</summary>
    public bool isShowToolTip;

    public event Action<UIBottomBarButton>? onUiButtonClick;

    public static UIBottomBar? instance => Singleton.Of<UIBottomBar>();

    private static MoregameData Promotion => LoadingController.instances.moreGame;

    public void GoToMap() => btnHome.ClickButton();

    public void Select(UIBottomBarButton tab) => onUiButtonClick?.Invoke(tab);

    public void ShowMoreGame()
    {
        if (canShowMoreGame)
        {
            MoreGameController.instance.OnClickMoreGame();
            return;
        }

        toolTip.txtContent.Text = Strings.TxtLevelRequireX.With(Numbers.Text(Promotion.level_show));
        var tip = toolTip.Node;
        tip.KillTweens();
        if (isShowToolTip) tip.ScaleTo(0, ToolTipSeconds).Then(() => isShowToolTip = false);
        else tip.ScaleTo(1, ToolTipSeconds).Then(() => isShowToolTip = true);
    }

    protected override void OnCreated() => Singleton.Claim(this);

    protected override void OnFirstFrame()
    {
        if (Promotion.show_menu == 1)
        {
            canShowMoreGame = Configs.SaveLevel > 1;
            txtMoreGame.Color = canShowMoreGame ? activeMoreGameColor : unActiveMoreGameColor;
        }

        GoToMap();
    }

    protected override void OnFrame()
    {
        if (isShowToolTip && Pointer.Pressed) ShowMoreGame();
    }
}
