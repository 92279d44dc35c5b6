using Lumette.Game.Monetization;

namespace Lumette.Game.Home;

/// <summary>The map's tab bar, whose last tab offers more games to a player past the first level.</summary>
public sealed class UIBottomBar : Component
{
    /// <summary>The map's own tab.</summary>
    public UIBottomBarButton btnHome = null!;

    public Node btnMoreGame = null!;
    public Label txtMoreGame = null!;
    public SingleToolTipUI toolTip = null!;
    public Color activeMoreGameColor = Color.White;
    public Color unActiveMoreGameColor = Color.Hex(0x8C8B86);
    public bool canShowMoreGame;

    public event Action<UIBottomBarButton>? onUiButtonClick;

    public static UIBottomBar? instance => Singleton.Of<UIBottomBar>();

    private static MoregameData Promotion => LoadingController.instances.moreGame;

    public void GoToMap() => btnHome.ClickButton();

    public void Select(UIBottomBarButton tab) => onUiButtonClick?.Invoke(tab);

    public void ShowMoreGame()
    {
        if (canShowMoreGame) MoreGameController.instance.OnClickMoreGame();
        else toolTip.Show(Strings.TxtLevelRequireX.With(Numbers.Text(Promotion.level_show)));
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
}
