namespace Lumette.Game.Monetization;

/// <summary>Opens and closes the list of the makers' other games, and fills it the first time.</summary>
public sealed class MoreGameController : Component
{
    public const string PictureFolder = "Assets/Resources_moved/";
    private const float FadeSeconds = 0.25f;

    public PopupMoregames puMoreGame = null!;

    public MoregameData moregameData = new();

    private bool isInit;

    /// <summary>The scene's own, made on first use.</summary>
    public static MoreGameController instance => Resident.OfScene<MoreGameController>(MoreGamesLayout.Popup);

    public void OnClickMoreGame()
    {
        puMoreGame.Node.Active = true;
        if (!isInit)
        {
            moregameData = LoadingController.instances.moreGame;
            puMoreGame.InitPopup(moregameData.list_game);
            isInit = true;
        }

        puMoreGame.KillTweens();
        puMoreGame.Node.FadeTo(1, FadeSeconds);
    }

    public void OnClickClose()
    {
        puMoreGame.KillTweens();
        puMoreGame.Node.FadeTo(0, FadeSeconds).Then(() => puMoreGame.Node.Active = false);
    }
}
