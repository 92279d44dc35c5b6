using Lumette.Game.WardrobeVoting;

namespace Lumette.Dev.Tours;

/// <summary>A run of votes, from the first visit's tutorial to the finish.</summary>
public sealed class VotingTour : ITour
{
    public void Take(Album album)
    {
        using var game = album.Start(Saves.MidGame).OpenVoting().WaitFor("DismissButton");
        album.Shoot(game, "voting-tutorial").Tap("DismissButton").Vote().Vote().Vote();
        album.Shoot(game, "voting").Tap("LikeButton");
        album.Shoot(game, "voting-likes", 2);
        for (var level = 4; level < VoteController.Levels; level++) game.Vote();
        album.Shoot(game, "voting-finish", 0.3f);
    }
}
