/*
 * Plans the jobs that turn the room tables into game files. Plan reads and checks all tables
 * first, because the ids are compared across rooms and the two Decor files list every room. Each
 * room then adds one job for its plan, one for each drawing and one for its cover. Such a job
 * pairs a list of what its output depends on with the function that makes it, and the two must be
 * kept in step.
 */
using Lumette.Content.Pipeline;

namespace Lumette.Content.Rooms;

/// <summary>Turns the rooms' tables into room data, tasks, plans and small pictures.</summary>
public sealed class RoomsStep : IContentStep
{
    /// <summary>
    /// Part of the inputs of each plan and picture job, so changing it changes them even when the
    /// sources stay the same.
    /// </summary>
    private const string Version = "rooms 3";
    private const string Root = "Assets/Resources_moved/";
    private const string Folder = "rooms";

    public IEnumerable<Job> Plan(Sources sources)
    {
        var rooms = sources.Find(Folder, "*.yaml")
            .Select(file => Room.Read(sources, file))
            .OrderBy(room => room.Table.Id)
            .ToList();
        // The rooms are sorted by now, so file order does not matter. Ids 1, 2, 3 pass, while 1, 3
        // and 1, 1, 2 fail.
        if (!rooms.Select(room => room.Table.Id).SequenceEqual(Enumerable.Range(1, rooms.Count)))
        {
            throw new ContentException(Folder, "the rooms' ids must count from 1 without a gap");
        }

        return
        [
            Job.Ready(Folder, Output.Json(Root + "Decor/decor_data.json", rooms.Select(room => room.DataRecord()))),
            Job.Ready(Folder, Output.Json(Root + "Decor/decor_task.json", rooms.Select(room => room.TaskRecord()))),
            .. rooms.Select(room => PlanJob(sources, room)),
            .. rooms.SelectMany(room => Pictures(sources, room)),
        ];
    }

    /// <summary>
    /// The placeholders are listed by name without their bytes, because PlanOf only asks whether
    /// they exist. The first options are measured, so their bytes count.
    /// </summary>
    private static Job PlanJob(Sources sources, Room room) => new(
        room.File,
        [
            Version, room.Name, sources.Bytes(room.File),
            .. sources.Find($"art/rooms/{room.Name}", "*-0.svg"), .. FirstOptions(sources, room),
        ],
        () => [PlanOf(sources, room)]);

    /// <summary>
    /// Keeps the order of Table.Items, back to front, which the cover needs to paint nearer pieces
    /// over farther ones.
    /// </summary>
    private static List<byte[]> FirstOptions(Sources sources, Room room) =>
        [.. room.Table.Items.Select(item => sources.Bytes(room.Drawing(item, Room.Options[0])))];

    private static Output PlanOf(Sources sources, Room room) => Output.Json($"rooms/{room.Name}.json", new
    {
        room.Table.Id,
        room.Name,
        Items = room.Table.Items.Select(item => new
        {
            item.Name,
            item.Foot,
            Bounds = RoomPictures.BoundsOf(sources.Bytes(room.Drawing(item, Room.Options[0]))),
            HasPlaceholder = sources.Exists(room.Drawing(item, Room.Placeholder)),
            item.Surfaces,
            item.Places,
        }),
    });

    private static IEnumerable<Job> Pictures(Sources sources, Room room)
    {
        foreach (var item in room.Table.Items)
        {
            foreach (var option in Room.Options)
            {
                var file = room.Drawing(item, option);
                var svg = sources.Bytes(file);
                List<string> keys = [$"{Root}DecorThumb/{room.Name}/{Room.Thumb(item, option)}"];
                // The first option doubles as the task's icon, so that one picture is encoded
                // under two keys.
                if (option == Room.Options[0]) keys.Add($"{Root}Decor/TaskIcon/{room.Icon(item)}");

                yield return new Job(file, [Version, .. keys, svg], () =>
                {
                    // The shell is shown as a swatch from a fixed area, while other pieces are
                    // cropped to what they cover.
                    using var picture = item.Name == Room.Shell ? RoomPictures.Sample(svg) : RoomPictures.Piece(svg);
                    return [.. keys.Select(picture.Encode)];
                });
            }
        }

        var firstOptions = FirstOptions(sources, room);
        var coverKey = $"{Root}DecorRoomCover/{room.Cover}";
        yield return new Job(room.File, [Version, coverKey, .. firstOptions], () =>
        {
            using var cover = RoomPictures.Cover(firstOptions);
            return [cover.Encode(coverKey)];
        });
    }
}
