/*
 * Builds the JSON that tells the game of tasks, models, topics and unlock levels, and of the items
 * that each topic offers. All gathers the files, and the other methods shape one kind of record
 * each from the shared collection. Items go through ItemRecord.Of, which measures drawings, so All
 * belongs inside a job. The property names here are the names of the JSON fields.
 */
using Lumette.Content.Pipeline;
using static Lumette.Content.Fashion.ItemRecord;

namespace Lumette.Content.Fashion;

/// <summary>The JSON files through which the game knows the fashion.</summary>
public sealed class GameFiles(Collection collection)
{
    /// <summary>How much an item's fit for the topic counts, beside the task's own styles.</summary>
    private const double FitFactor = 2;

    public IEnumerable<Output> All() =>
    [
        File("tasks", Tasks()),
        File("models", collection.Models.Select(model => Model(model.Key, model.Value))),
        File("topics", collection.Topics.Select(Summary)),
        File("group_level_unlock_type", collection.Types.Select(Unlock)),
        File("group_level_unlock_topic", collection.Topics.Select(Unlock)),
        .. collection.Topics.Select(topic => File($"topic_{topic.Id}", Offered(topic))),
    ];

    /// <summary>
    /// Takes the bare name and adds the folder and the ending.
    /// </summary>
    private static Output File(string name, object value) => Output.Json($"{Keys.Folder}{name}.json", value);

    /// <summary>
    /// Ids are numbers in the two unlock files but text in the others, so a type's id must be a
    /// whole number or the parse throws.
    /// </summary>
    private static object Unlock(ItemType type) =>
        new { id = int.Parse(type.Id), name = type.Name, level = type.Level };

    private static object Unlock(Topic topic) => new { id = topic.Id, name = topic.Key, level = topic.Level };

    /// <summary>
    /// The index is the type's place in types.yaml from 0, and order_num counts from 1, so moving a
    /// row there moves its tab.
    /// </summary>
    private static object Type(ItemType type, int index) => new
    {
        id = type.Id,
        name = type.Name,
        category = type.Category,
        icon = type.Icon,
        parent_id = "0",
        order_layer = Text(type.Layer),
        order_num = Text(index + 1),
        lv_unlock_id = type.Id,
        pos_x = "0",
        pos_y = "0",
    };

    /// <summary>
    /// Categories are numbered by first appearance among the types, so reordering types can
    /// renumber them. Styles take their ids from their place in Collection.Styles, and the fit has
    /// its own id after them.
    /// </summary>
    private object Tasks() => new
    {
        tasks = collection.Topics.SelectMany(topic => topic.Tasks.Select((task, index) => Task(topic, task, index))),
        types = collection.Types.Select(Type),
        styles = Collection.Styles
            .Select(name => new { id = StyleId(name), name })
            .Append(new { id = FitStyleId, name = "fit" }),
        categories = collection.Types.Select(type => type.Category).Distinct()
            .Select((name, index) => new { id = Text(index + 1), name }),
        version = "1",
    };

    /// <summary>
    /// The index starts again at 0 in each topic and fills two digits: the first task of topic 12
    /// gets the id "1201". Despite its name, filter_types lists the types that stay, which are all
    /// but those in the task's Without.
    /// </summary>
    private object Task(Topic topic, TopicTask task, int index)
    {
        // Single throws unless the undressed model wears exactly one skin. It is the default copy,
        // so its record has the default picture and a price of 0.
        var skin = collection.Undressed.Items.Single(item => item.Type.Kind == "skin");
        var model = new { model_id = "1", zoom = "1", items = new[] { Of(collection, skin) } };
        return new
        {
            id = $"{topic.Id}{index + 1:00}",
            name = task.Name,
            description = task.Description,
            cover = topic.Cover(index),
            background = topic.Background,
            require_topic = Text(topic.Id),
            require_styles = task.Styles
                .Select(style => new { id = StyleId(style.Key), factor = Text(style.Value) })
                .Prepend(new { id = FitStyleId, factor = Text(FitFactor) }),
            filter_types = collection.Types.Where(type => !task.Without.Contains(type.Kind)).Select(type => type.Id),
            in_local = "1",
            main_model = model,
            partner_models = new[] { model },
        };
    }

    /// <summary>
    /// For a model other than "1", each type that she does not wear gets an empty entry: without a
    /// hat, she still has a slot with the hat's type id.
    /// </summary>
    private object Model(string id, Look look)
    {
        // A match adds the slots that its task needs; the wardrobe has only those that its model lists.
        var bare = id == "1" ? [] : collection.Types.Except(look.Items.Select(item => item.Type));
        // A default item has an empty thumbnail name, so the thumb comes from a copy of her skin
        // with IsDefault off.
        return new
        {
            id,
            name = $"Model {id}",
            image = "",
            thumb = (look.Items.Single(item => item.Type.Kind == "skin") with { IsDefault = false }).Thumbnail,
            pos_x = "0",
            pos_y = "0",
            default_items = look.Items.Select(item => Of(collection, item)).Concat(bare.Select(Empty)),
            sort_order = id,
        };
    }

    /// <summary>
    /// The factors are the types' own weights, so they are the same for every topic.
    /// </summary>
    private object Summary(Topic topic) => new
    {
        id = Text(topic.Id),
        name = topic.Name["en"],
        image = topic.Card,
        vip = topic.Premium ? 1 : 0,
        locale = topic.Name,
        group_level_id = Text(topic.Id),
        countries = new[] { "ALL" },
        factor_types = collection.Types.Select(type => new { id = type.Id, factor = Text(type.Weight) }),
    };

    /// <summary>
    /// The types keep the order of their tabs. The fit passed here becomes each item's first style
    /// score, which is specific to this topic.
    /// </summary>
    private object Offered(Topic topic) => new
    {
        version = "1",
        model = "1",
        types = collection.Types.Select(type => new
        {
            type = type.Id,
            items = Offer.For(collection, topic, type).Select(item => Of(collection, item, topic.Fit(item))),
        }),
    };
}
