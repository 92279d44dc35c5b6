/*
 * Checks how the rival is dressed and how the winner is settled. Costumes and win rolls are asked
 * for directly and repeated, since they depend on chance. The forced win and the tie are played
 * through to the result panel, where the title is compared with both scores.
 */
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.DressUp;
using Lumette.Game.Match;
using Lumette.Testing;

namespace Lumette.Game.Tests.Match;

public sealed class RivalTests
{
    /// <summary>
    /// Repeating a random draw makes a rule that is broken now and then likely to show up.
    /// </summary>
    private const int Draws = 40;

    [Fact]
    public void A_rival_who_is_to_lose_wears_nothing_better_and_one_who_competes_is_fully_clothed()
    {
        using var game = Driver.Start(Saves.MidGame).JumpIntoMatch().CloseTask();
        // These three items set the ceiling: a losing rival may wear no item of the same type
        // whose first style scores higher.
        VyFashionItem[] worn = [game.Wear(ItemTypes.Top), game.Wear(ItemTypes.Bottom), game.Wear(ItemTypes.Hair)];
        static float Fit(VyFashionItem item) => Numbers.Float(item.styles[0].score);

        var losers = Enumerable.Range(0, Draws).Select(_ => EndGameController.GetRandomCostume(true)).ToList();
        Assert.All(losers, costume =>
        {
            Assert.Superset(Types(ItemTypes.Top, ItemTypes.Bottom, ItemTypes.Shoes, ItemTypes.Skin), TypesOf(costume));
            // Two booleans that differ: hair is either worn or listed as taken off, never both and
            // never neither.
            Assert.NotEqual(TypesOf(costume).Contains(ItemTypes.Hair),
                costume.unEquipFashionType.Contains(ItemTypes.Hair));
            Assert.All(worn, hers =>
                Assert.DoesNotContain(costume.Items, item => item.type_id == hers.type_id && Fit(item) > Fit(hers)));
        });
        // Leaving something off must happen in some draws but not in all, so between 1 and 39
        // times.
        Assert.InRange(losers.Count(costume => costume.unEquipFashionType.Count > 0), 1, Draws - 1);

        var match = TopicController.instances!;
        var keen = RivalCostume.ToCompete(match.currentTask, match.currentTopic, wearsDress: false, randomFactor: 0);
        Assert.Equal(match.currentTask.filter_types.Except([ItemTypes.Dress]).ToHashSet(), TypesOf(keen));
        // At a factor of 0 the types the task filters on are filled, save the dress. At a million
        // just dress and shoes remain, and hair is listed as taken off.
        var idle = RivalCostume.ToCompete(match.currentTask, match.currentTopic, wearsDress: true, randomFactor: 1e6f);
        Assert.Equal(Types(ItemTypes.Dress, ItemTypes.Shoes), TypesOf(idle));
        Assert.Contains(ItemTypes.Hair, idle.unEquipFashionType);
    }

    /// <summary>
    /// Level 2 wins without touching the stored -1, while level 3 with -1 loses all 40 rolls. A
    /// stored 99 wins them all and stays, and a stored 0 is replaced by the 120 passed in.
    /// </summary>
    [Theory]
    [InlineData(2, -1, true, -1)]
    [InlineData(3, -1, false, -1)]
    [InlineData(3, 99, true, 99)]
    [InlineData(3, 0, true, 120)]
    public void The_first_levels_are_sure_and_later_ones_roll_against_the_stored_chance(
        int level, int chance, bool isSure, int chanceAfter)
    {
        using var game = Driver.Start(Saves.AfterTutorials);
        (Configs.SaveLevel, Configs.CurrentPercentWin) = (level, chance);
        Assert.All(Enumerable.Range(0, Draws), _ => Assert.Equal(isSure, WinChance.Roll(new() { winProbility = 120 })));
        Assert.Equal(chanceAfter, Configs.CurrentPercentWin);
    }

    [Fact]
    public void A_forced_win_beats_any_rival_by_one_point()
    {
        using var game = Driver.Start(MatchFlows.FacingAStrongRival).JumpIntoMatch().CloseTask().DressForTheJudges();
        UiGameController.instane!.forceWin = true;
        game.SubmitLook().WaitForResult();
        Assert.Equal(("Victory!", Home.UserInfo.Score - 1), (game.TextOf("Result/Title"), RivalInfo.Score));
        Assert.Equal(40, Configs.CurrentPercentWin);
    }

    [Fact]
    public void Equal_scores_are_the_players_win()
    {
        // A task that asks for no style scores nothing. The tie asks the rival for -1, which her card ignores.
        using var game = Driver.Start(MatchFlows.FacingAStrongRival).JumpIntoMatch().CloseTask();
        TopicController.instances!.currentTask.require_styles = [];
        game.DressForTheJudges().SubmitLook().WaitForResult();
        Assert.Equal((0, 0), (Home.UserInfo.Score, RivalInfo.Score));
        Assert.Equal("Victory!", game.TextOf("Result/Title"));
    }

    private static HashSet<string> Types(params string[] ids) => [.. ids];

    /// <summary>
    /// As sets, costumes are compared without regard to the order of their items.
    /// </summary>
    private static HashSet<string> TypesOf(RivalCostume costume) => [.. costume.Items.Select(item => item.type_id)];
}
