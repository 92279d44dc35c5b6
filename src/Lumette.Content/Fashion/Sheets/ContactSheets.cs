/*
 * Writes PNG sheets for checking the compiled fashion by eye. Write gathers what the topics offer
 * and saves one sheet for each type, in parallel, and then the sheet of looks. Items and Looks
 * choose the cells and their scale, Grid lays them out, and CompiledFashion, shared by the
 * parallel workers, draws the models.
 */
using Lumette.Content.Imaging;
using SkiaSharp;
using static Lumette.Content.Fashion.Sheets.CompiledFashion;

namespace Lumette.Content.Fashion.Sheets;

/// <summary>For looking the fashion over: every drawing of each type worn, and two looks for each topic.</summary>
public sealed class ContactSheets(CompiledFashion fashion)
{
    private const int Columns = 6;
    private const float CellWidth = 340;
    private const float ThumbnailSize = 108;

    private static readonly SKColor Paper = new(0xF8, 0xEC, 0xF2);
    private static readonly SKRect Face = new(296, 290, 426, 436);
    private static readonly SKRect Stage = new(75, 110, 675, 980);
    private static readonly SKPoint Podium = new(375, 884);
    private static readonly string[] Extras = ["5", "7", "15", "25", "26", "32", "36"];

    public void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        // An item offered by several topics is kept once.
        var types = fashion.Topics.SelectMany(fashion.Offered).DistinctBy(item => item.Id).GroupBy(item => item.TypeId);
        Parallel.ForEach(types, type => Save(folder, $"items-{type.Key}", Items([.. type.OrderBy(item => item.Id)])));
        Save(folder, "looks", Looks());
    }

    private static void Save(string folder, string name, Raster sheet)
    {
        // Save takes over the sheet and disposes of it once it is written.
        using (sheet)
        {
            File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), sheet.Encode($"{name}.png").Bytes);
        }
    }

    private static Raster Grid<T>(IReadOnlyList<T> cells, float height, Action<SKCanvas, T> draw)
    {
        // Rounds up: 12 cells give 17 / 6 = 2 rows, and 13 give 18 / 6 = 3.
        var rows = (cells.Count + Columns - 1) / Columns;
        return new Raster(SKRect.Create(Math.Min(cells.Count, Columns) * CellWidth, rows * height), 1, canvas =>
        {
            canvas.DrawColor(Paper);
            foreach (var (index, cell) in cells.Index())
            {
                canvas.Save();
                // Whole-number division finds the row before the height is applied: index 8 is
                // column 2 of row 1.
                canvas.Translate(index % Columns * CellWidth, index / Columns * height);
                // Leaves a strip of paper round each cell and keeps a drawing out of its
                // neighbours.
                canvas.ClipRect(SKRect.Create(2, 2, CellWidth - 4, height - 4));
                draw(canvas, cell);
                canvas.Restore();
            }
        });
    }

    private Raster Items(List<Piece> items)
    {
        // An id ends in its colourway. Each drawing shows another one, unless there is only one drawing.
        var drawings = items.GroupBy(item => item.Id[..^2]).Select(colourways => colourways.ToList()).ToList();
        // The index wraps round the colourways: the fifth drawing, with three of them, shows all[4
        // % 3], its second.
        var shown = drawings is [var only] ? only : [.. drawings.Select((all, index) => all[index % all.Count])];
        // One view for the whole sheet, so that its cells share a scale and can be compared.
        var view = SKRect.Inflate(Areas.Union(shown.Select(fashion.AreaOf)), 40, 40);
        if (view.IntersectsWith(Face))
        {
            // Make-up is shown on the face alone, except type 41; other items near the face get a
            // view widened to take it in.
            view = shown[0].TypeId != "41" && fashion.Types[shown[0].TypeId].Category == "make_up"
                ? Face
                : SKRect.Union(view, SKRect.Inflate(Face, 0, 50));
        }

        var scale = CellWidth / view.Width;
        var height = view.Height * scale;
        return Grid(shown, height + ThumbnailSize + 12, (canvas, item) =>
        {
            // Drawn before the clip below, which would cut off the strip under the model where it
            // belongs.
            fashion.DrawPicture(canvas, item.ThumbBottom, Areas.Square(CellWidth / 2, height + 60, ThumbnailSize));
            canvas.ClipRect(SKRect.Create(CellWidth, height));
            canvas.Placed(view.Location, SKPoint.Empty, scale, _ => fashion.DrawModel(canvas, [item]));
        });
    }

    private Raster Looks()
    {
        // The fixed seed repeats the looks for an unchanged catalogue. The numbers are drawn while
        // Grid paints, so the order of the cells affects them too.
        var random = new Random(1);
        var scale = CellWidth / Stage.Width;
        // Two cells for each topic, first with a dress and then with separates.
        var cells = fashion.Topics.SelectMany(topic => new[] { true, false }.Select(dress => (topic, dress))).ToList();
        return Grid(cells, Stage.Height * scale, (canvas, cell) => canvas.Placed(Stage.Location, default, scale, _ =>
        {
            var look = RandomLook(cell.topic, cell.dress, random);
            fashion.DrawPicture(canvas, cell.topic.Background, FigureDrawing.Canvas);
            canvas.Placed(Look.Feet, Podium, 0.78f, _ => fashion.DrawModel(canvas, look));
        }));
    }

    /// <summary>
    /// Picks one well-scored piece of each type, judged by its first style, so a piece needs at
    /// least one. Types in Extras are left out half the time, and DrawModel fills gaps from the
    /// defaults.
    /// </summary>
    private List<Piece> RandomLook(Brief topic, bool dress, Random random)
    {
        // Holds the types to leave out, not those to wear.
        string[] left = dress ? ["2", "3"] : ["1"];
        return
        [
            .. fashion.Offered(topic)
                .Where(item => item.Styles[0].Score > 0.5)
                .GroupBy(item => item.TypeId)
                .Where(tab => !left.Contains(tab.Key) && (!Extras.Contains(tab.Key) || random.Next(2) == 0))
                .Select(tab => tab.ElementAt(random.Next(tab.Count()))),
        ];
    }
}
