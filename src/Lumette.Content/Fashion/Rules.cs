/*
 * Checks a whole collection and throws a ContentException naming the file at fault. Check goes
 * from single items to unique keys, then to types, topics, models and the tutorial. The order
 * counts: CheckTopic makes sure that a topic has a task before CheckTutorial reads the first one.
 * The helpers Unique, Known and Require turn a broken rule into the exception.
 */
using System.Text.RegularExpressions;
using Lumette.Content.Pipeline;
using Lumette.Content.Steps;

namespace Lumette.Content.Fashion;

/// <summary>What the game takes for granted about the fashion. The first broken rule stops the build.</summary>
public static partial class Rules
{
    private const int TutorialTopic = 187;
    private const int LobbyCards = 9;
    private const int VisibleTabs = 5;
    private const int StartingStars = 2;

    /// <summary>
    /// For these kinds CheckOffers wants a free item that suits the topic, where for others a free
    /// item is enough.
    /// </summary>
    private static readonly string[] FreeLook = ["dress", "hair", "shoes", "lips", "lens"];

    public static void Check(Collection collection)
    {
        foreach (var item in collection.Items)
        {
            CheckItem(collection, item);
        }

        Unique(collection.Shipped, item => item.Id, item => item.Type.Table, "item id");
        // Item ids are unique by now, but joined to their type's id two could still meet: type 1
        // with item 23 and type 12 with item 3 both give 123.
        Unique(collection.Shipped, item => item.Type.Id + item.Id, item => item.Type.Table, "type and item id");
        Unique(collection.Shipped, item => item.Picture, item => item.Type.Table, "picture");
        Unique(collection.Types, type => type.Id, _ => Collection.TypesFile, "type id");
        Unique(collection.Topics, topic => $"{topic.Id}", topic => topic.Source, "topic id");

        foreach (var type in collection.Types)
        {
            // Colourways share their row's drawing and count once: one drawing in four colours is
            // still one drawing.
            var drawings = collection.ForSale.Where(item => item.Type == type).DistinctBy(item => item.Row.Drawing);
            Require(drawings.Count() >= type.Drawings, type.Table, $"it needs {type.Drawings} drawings for sale");
        }

        foreach (var topic in collection.Topics)
        {
            CheckTopic(collection, topic);
            CheckOffers(collection, topic);
        }

        foreach (var kind in new[] { "skin", "dress", "top", "bottom", "lens" })
        {
            var dressed = collection.Models.Values.All(model => model.Items.Any(item => item.Type.Kind == kind));
            Require(dressed, Collection.ModelsFile, $"every model needs a default {kind}, or none counts as worn");
        }

        // With eight closed topics, nine cards must hold an open one; with nine, all the cards
        // could be closed.
        var closed = collection.Topics.Count(topic => topic.Premium || topic.Level > StartingStars);
        Require(closed < LobbyCards, "topics", $"any {LobbyCards} topics must include a free one that is open");
        CheckTutorial(collection);
    }

    private static void CheckItem(Collection collection, Item item)
    {
        var (row, file) = (item.Row, item.Type.Table);
        Require(row.Number is > 0 and < 1000, file, $"{row.Drawing} needs a number from 1 to 999");
        Require(row.Price is >= 0 and <= 3, file, $"{row.Drawing} needs a price tier from 0 to 3");
        Require(FiveColours().IsMatch(item.Colours), file, $"{item.Name} needs five colours of six hex digits");
        Require(row.Colourways.Count <= Item.MostColourways, file, $"{row.Drawing} has too many colourways");
        // Only a default item may do without a topic.
        Require(row.Default || row.Topics.Count > 0, file, $"{row.Drawing} belongs to no topic");
        Known(row.Topics, collection.Topics.Select(topic => topic.Key), file, "topic");
        Known(row.Styles.Keys, Collection.Styles, file, "style");
    }

    private static void CheckTopic(Collection collection, Topic topic)
    {
        Locales.Check(topic.Source, "name", topic.Name);
        Known(topic.Styles.Keys, Collection.Styles, topic.Source, "style");
        Require(topic.Tasks.Count > 0, topic.Source, "a topic needs a task");
        foreach (var task in topic.Tasks)
        {
            Locales.Check(topic.Source, "a task's name", task.Name);
            Locales.Check(topic.Source, "a task's description", task.Description);
            Known(task.Styles.Keys, Collection.Styles, topic.Source, "style");
            Known(task.Without, collection.Types.Select(type => type.Kind), topic.Source, "kind");
        }
    }

    private static void CheckOffers(Collection collection, Topic topic)
    {
        foreach (var type in collection.Types)
        {
            var offered = Offer.For(collection, topic, type);
            var free = offered.Where(item => item.Price == 0).ToList();
            Require(offered.Count >= type.Offered, type.Table, $"{topic.Key} needs {type.Offered} items");
            Require(free.Count > 0, type.Table, "every tab needs a free item");
            // Reads as "if the kind is in FreeLook, then a free item must suit the topic"; for
            // other kinds the first half already holds.
            Require(
                !FreeLook.Contains(type.Kind) || free.Any(topic.Suits),
                type.Table,
                $"a free look must be able to win, but no free item belongs to {topic.Key}");
        }
    }

    private static void CheckTutorial(Collection collection)
    {
        var topic = collection.Topics.FirstOrDefault(topic => topic.Id == TutorialTopic)
            ?? throw new ContentException("topics", $"the tutorial needs topic {TutorialTopic}");
        Require(!topic.Premium && topic.Level <= StartingStars, topic.Source, "the tutorial's topic must be open");

        // Tabs that the first task leaves out go before the counting, so they take up none of the
        // visible places. The order of collection.Types is kept and decides which tabs come first.
        var tabs = collection.Types.Where(type => !topic.Tasks[0].Without.Contains(type.Kind)).ToList();
        var dress = OpenAtStart(tabs.Where(type => !type.IsMakeUp));
        // Hair must stand first, while dress and shoes may stand anywhere among the visible tabs.
        // A locked top passes, since it appears here as "locked".
        Require(
            dress is ["hair", ..] && dress.Contains("dress") && dress.Contains("shoes") && !dress.Contains("top"),
            topic.Source,
            $"the tutorial needs hair first, dress and shoes open among the first {VisibleTabs} tabs, and no top");
        // The make-up tabs are counted as a bar of their own, and whatever follows the first two
        // is free.
        Require(
            OpenAtStart(tabs.Where(type => type.IsMakeUp)) is ["lips", "lens", ..],
            topic.Source,
            "the tutorial needs lips and then lens, both open, as the first make-up tabs");

        // A locked tab keeps its place under another name rather than being dropped. Hair, dress
        // and shoes at levels 0, 3 and 0 give hair, locked, shoes, and the search for "dress" then
        // fails.
        static List<string> OpenAtStart(IEnumerable<ItemType> bar) =>
            [.. bar.Take(VisibleTabs).Select(type => type.Level == 0 ? type.Kind : "locked")];
    }

    private static void Unique<T>(IEnumerable<T> rows, Func<T, string> key, Func<T, string> file, string what)
    {
        // Groups keep the order of the rows, so the file named is that of the last row to use the
        // key.
        if (rows.GroupBy(key).FirstOrDefault(group => group.Count() > 1) is { } clash)
        {
            throw new ContentException(file(clash.Last()), $"the {what} {clash.Key} is used twice");
        }
    }

    private static void Known(IEnumerable<string> used, IEnumerable<string> known, string file, string what)
    {
        // Gives the first name that is not known, or null when all are, an empty list included.
        // Case counts.
        var unknown = used.Except(known).FirstOrDefault();
        Require(unknown is null, file, $"there is no {what} \"{unknown}\"");
    }

    private static void Require(bool holds, string file, string reason)
    {
        if (!holds)
        {
            throw new ContentException(file, reason);
        }
    }

    /// <summary>
    /// Six hex digits five times over, parted by one or more spaces, with no # before them.
    /// </summary>
    [GeneratedRegex("^[0-9a-fA-F]{6}( +[0-9a-fA-F]{6}){4}$")]
    private static partial Regex FiveColours();
}
