using Lumette.Game.Monetization;

namespace Lumette.Game.Match;

/// <summary>Asks whether the player really means to give up the match.</summary>
public sealed class CanvasAskBackHome : PopUpAnimation
{
    public const string LayoutName = "CanvasAskBackHome";

    public void BackHome()
    {
        if (isCLick) return;
        ClosePopUp(isDestroy: true);
        if (TopicController.instances is not { IsOver: false } match) return;
        MatchReports.Ended(TrackCoreplayEvent.Result.quit, Configs.SaveLevel);
        match.BackToHome();
    }
}
