using Lumette.Game;
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.DressUp;
using Lumette.Game.Match;
using SkiaSharp;

namespace Lumette.Dev.Tours.Fashion;

/// <summary>Dresses the match's model the way an opponent is dressed, all at once, and photographs her.</summary>
internal static class Runway
{
    /// <summary>Every item that some topic offers, once.</summary>
    public static List<VyFashionItem> AllOffered() =>
    [
        .. FactorTypesController.instances.listFactorTypes.Keys
            .SelectMany(Offered)
            .DistinctBy(item => item.id),
    ];

    public static IEnumerable<VyFashionItem> Offered(string topicId) =>
        Json.Read<VyTopic>(Catalogue.Current.ReadText(VyTopic.KeyOf(topicId))!)
            .types.SelectMany(tab => tab.items);

    /// <summary>The file of an item's thumbnail.</summary>
    public static string ThumbnailFile(VyFashionItem item) =>
        Path.Combine(LumetteGame.FindCatalogue(), ContentImages.Folder + item.thumb_bottom);

    /// <summary>Puts the items on her, painted in full, and waits until she shows them.</summary>
    public static Driver PutOn(this Driver game, IReadOnlyCollection<VyFashionItem> items)
    {
        var model = game.Model();
        var wearing = items.Select(item => model.GetVyType(item.type_id) is { } slot
            ? slot.EquipVYFashionItem(item, isTurnOffVFX: true, isBot: true)
            : throw game.Failure($"She has no slot for type {item.type_id}.")).ToList();
        game.WaitUntil(() => wearing.All(task => task.IsCompleted), what: "the items to load");
        if (items.Any(item => item.type_id is ItemTypes.Dress or ItemTypes.Top or ItemTypes.Bottom))
            model.EquipDressSet(items.Any(item => item.type_id == ItemTypes.Dress));
        return game.Frames(2);
    }

    /// <summary>Puts her default item of a type back on.</summary>
    public static Driver TakeOff(this Driver game, string typeId)
    {
        var taking = game.Model().SlotsOf(typeId).Select(slot => slot.UnEquipVYFashionItem()).ToList();
        return game.WaitUntil(() => taking.All(task => task.IsCompleted), what: "the items to come off").Frames(2);
    }

    /// <summary>Where the front and back pictures of one of her slots lie, in the world.</summary>
    public static Rect Area(this Driver game, string typeId)
    {
        var slot = game.Model().GetVyType(typeId)!;
        Rect[] parts =
        [
            .. new[] { slot.vyFashionTypeSprite, slot.BackSprite }
                .Where(picture => picture is { Enabled: true, Sprite: not null })
                .Select(picture => picture.Bounds),
        ];
        return parts.Length == 0 ? default : Union(parts);
    }

    public static Rect Union(IEnumerable<Rect> rects) => rects.Aggregate((a, b) =>
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new(min, Vector2.Max(a.Max, b.Max) - min);
    });

    /// <summary>Draws a part of the world, the model alone or with the stage behind her.</summary>
    public static SKBitmap Photograph(Rect view, int width, bool withStage, Color paper)
    {
        var lens = Stage.Add(new Camera(view.Height / 2, isMain: false)
        {
            FirstSortingLayer = withStage ? SortingLayer.Default : SortingLayer.Model,
            LastSortingLayer = SortingLayer.Model,
            Background = paper,
        });
        lens.Node.Position = view.Centre.WithZ();
        var height = (int)MathF.Round(width * view.Height / view.Width);
        var picture = SKBitmap.Decode(lens.Render(width, height).EncodePng());
        lens.Node.Destroy();
        return picture;
    }
}
