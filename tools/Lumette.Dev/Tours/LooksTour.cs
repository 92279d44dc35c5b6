/*
 * Builds one contact sheet with two cells per topic, the dress look first. A short first game only
 * reads the topic ids; then each topic gets a game of its own, in which RandomLook chooses items,
 * Runway puts them on and photographs her, and they come off again. Seeds derive from the topic
 * and its index, so the choices repeat from run to run while the catalogue stays the same.
 */
using Lumette.Dev.Tours.Fashion;
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.DressUp;
using Lumette.Game.Match;

namespace Lumette.Dev.Tours;

/// <summary>Two random looks for each topic, one in a dress and one in a top and a bottom, on its stage.</summary>
public sealed class LooksTour : ITour
{
    private const int CellWidth = 340;

    // She is sure to wear these; each of the others is a toss of a coin.
    private static readonly string[] Always =
    [
        ItemTypes.Hair, ItemTypes.Shoes, ItemTypes.Lips, ItemTypes.Lens, ItemTypes.Blush, ItemTypes.EyeShadow,
        ItemTypes.Lashes, ItemTypes.Brows, ItemTypes.Skin,
    ];

    public void Take(Album album)
    {
        var topics = FactorIds(album);
        // Six columns hold three topics a row; a cell is 340 by 493.
        using var sheet = new ContactSheet(columns: 6, CellWidth, cellHeight: (int)(CellWidth * 1.45f));
        foreach (var (index, topic) in topics.Index())
        {
            using var game = album.Start(Saves.MidGame, seed: index + 1).JumpIntoMatch(topic).CloseTask();
            // One generator serves both looks, so the second continues its sequence.
            var random = new Random(topic);
            foreach (var dress in new[] { true, false })
            {
                var look = RandomLook(random, dress);
                game.PutOn(look);
                var body = game.Area(ItemTypes.Skin);
                // Keeps the cell's proportions so nothing is stretched: a body 1000 high gives a
                // view of about 772 by 1120.
                var view = Rect.Around(body.Centre, new Vector2(body.Height / 1.45f, body.Height) * 1.12f);
                sheet.Add(Runway.Photograph(view, CellWidth, withStage: true, Color.Black));
                // Clears the first look, or its dress would still be on her for the second.
                foreach (var item in look) game.TakeOff(item.type_id);
            }
        }

        sheet.Save(Path.Combine(album.Folder, "looks.png"));
    }

    private static List<int> FactorIds(Album album)
    {
        using var game = album.Start(Saves.MidGame).WaitForScene(SceneNames.Menu);
        // Parsed to numbers so that 10 sorts after 9, not before it.
        return [.. FactorTypesController.instances.listFactorTypes.Keys.Select(int.Parse).Order()];
    }

    /// <summary>For each tab, one of the items that suit the task best.</summary>
    private static List<VyFashionItem> RandomLook(Random random, bool dress)
    {
        // Needs a match in progress, as the task and topic are read from it. A tab outside the
        // worn list is kept on a coin toss; each kept tab must hold at least one item, and one of
        // its three best scorers is drawn.
        var match = TopicController.instances!;
        var topic = FactorTypesController.instances.listFactorTypes[match.require_topic];
        string[] skipped = dress ? [ItemTypes.Top, ItemTypes.Bottom] : [ItemTypes.Dress];
        string[] outfit = dress ? [ItemTypes.Dress] : [ItemTypes.Top, ItemTypes.Bottom];
        string[] worn = [.. Always, .. outfit];
        return
        [
            .. from tab in match.currentTopic.types
               where !skipped.Contains(tab.type) && (worn.Contains(tab.type) || random.Next(2) == 0)
               let best = tab.items.OrderByDescending(item => ItemScore.Of(item, match.currentTask, topic)).Take(3)
               select best.ElementAt(random.Next(best.Count())),
        ];
    }
}
