/*
 * Runs four separate games: the lobby up to leaving a match, a win through to its payment and
 * photo, a loss, and the rating popup. Each starts from a save that leads to its outcome. Within a
 * game, named elements are waited for first and a settle time then picks the moment of the
 * animation to photograph.
 */
using Lumette.Game.Core;
using Lumette.Game.DressUp;
using Lumette.Game.Home;
using Lumette.Game.Match;

namespace Lumette.Dev.Tours;

/// <summary>What comes before and after the dressing: the lobby, the judging show and the result.</summary>
public sealed class MatchTour : ITour
{
    public void Take(Album album)
    {
        Lobby(album);
        Victory(album);
        Defeat(album);
        Rating(album);
    }

    private static void Lobby(Album album)
    {
        using var game = album.Start(Saves.AfterTutorials).WaitForHome();
        album.Shoot(game.Tap("PlayButton"), "lobby-search", settle: 1.5f);
        album.Shoot(game, "lobby-found", settle: 1.1f);
        album.Shoot(game.WaitFor("StartButton"), "lobby");
        // Collected once and reused for all the taps below, so the cards must stay on the stage
        // while the popups open and close.
        var cards = Stage.FindAll<TopicBattleItem>();
        album.Shoot(game.Tap(cards.First(card => card.status == BattleTopicSTT.LOCK)), "lobby-locked");
        // Premium cards are left out here because they lead to a different popup, which is
        // photographed next.
        var other = cards.First(card => card.status == BattleTopicSTT.WATCHAD && !card.isNeedVip);
        album.Shoot(game.Tap(other), "change-topic");
        album.Shoot(game.Tap("CloseButton").Tap(cards.First(card => card.isNeedVip)), "change-topic-premium");
        // The first tap closes the premium popup, which would otherwise still be open when the
        // match is started.
        album.Shoot(game.Tap("CloseButton").Tap("StartButton"), "versus", settle: 1.3f);
        album.Shoot(game.CloseTask().Tap("ExitButton"), "leave-match");
    }

    private static void Victory(Album album)
    {
        using var game = album.Start(() =>
        {
            // These values are set after MidGame so that they override whatever it saved.
            Saves.MidGame();
            (Configs.SaveLevel, Configs.CurrentPercentWin) = (7, 100);
        }).EnterMatch(DressUpFlows.BallTopic).CloseTask();
        foreach (string type in (string[])[ItemTypes.Hair, ItemTypes.Shoes, ItemTypes.Necklace, ItemTypes.Head])
        {
            game.Wear(type);
        }

        // The items worn above come first; DressForTheJudges then completes the look before it is
        // submitted.
        game.DressForTheJudges().SubmitLook();
        album.Shoot(game.WaitFor("Waiting"), "waiting");
        album.Shoot(game.WaitFor("RivalModel/ScoreBox"), "judging-start", settle: 1.05f);
        // Waits on the hand of the lips slot, so the picture is tied to the make-up part of the
        // show and not to a fixed delay.
        game.WaitUntil(() => game.Model().GetVyType(ItemTypes.Lips)!.endGameDragItem.hand.IsShown);
        album.Shoot(game, "judging-make-up", settle: 0.25f);
        album.Shoot(game, "judging", settle: 1.3f);
        album.Shoot(game.WaitFor("WinnerMark"), "judging-winner");
        album.Shoot(game.WaitForResult(), "result-win", settle: 2.4f);
        album.Shoot(game.Tap("NoThanksButton"), "result-paying", settle: 1.05f);
        album.Shoot(game.WaitForPayment(), "avatar-unlock");
        album.Shoot(game.Tap("OkButton"), "result-paid");
        album.Shoot(game.Tap("PhotoButton"), "photo-saved");
        // Single insists on exactly one JPEG under the pictures folder, so the tour stops if the
        // photo was not saved or if another lies there.
        string photo = Directory.GetFiles(game.Host.PicturesFolder, "*.jpg", SearchOption.AllDirectories).Single();
        // Decoded and encoded again, since the album's copy is a PNG.
        File.WriteAllBytes(Path.Combine(album.Folder, "photo.png"),
            Texture.FromEncoded(File.ReadAllBytes(photo))!.EncodePng());
    }

    private static void Defeat(Album album)
    {
        // The rival's strength comes from the starting save; the player's side is dressed by the
        // same helper as in the victory.
        using var game = album.Start(MatchFlows.FacingAStrongRival).EnterMatch(DressUpFlows.EverydayTopic);
        game.CloseTask().DressForTheJudges().SubmitLook();
        album.Shoot(game.WaitFor("WinnerMark"), "judging-loser");
        album.Shoot(game.WaitForResult(), "result-lose");
    }

    private static void Rating(Album album)
    {
        using var game = album.Start(Saves.AfterTutorials).WaitForHome();
        HeaderUIManager.instance!.ShowRateUs();
        album.Shoot(game, "rating");
        album.Shoot(game.Tap("GoodButton"), "rating-rate");
        // The popup must be gone before it is shown again, so that the second pass takes the other
        // answer from a fresh start.
        game.Tap("LaterButton").Tap("OkButton").WaitUntilGone("Rating");
        HeaderUIManager.instance.ShowRateUs();
        album.Shoot(game.Tap("NotGoodButton").Tap("FeedbackField").Type("More hats"), "rating-feedback");
    }
}
