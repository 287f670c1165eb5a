/*
 * Draws the art into PNG sheets of labelled cells. SaveAll groups the drawings by folder and saves
 * the groups in parallel; the sheets share the typeface, but each makes its own font, paint and
 * canvas. Save first has LayOut place the cells in rows, because the bitmap's size comes from the
 * outermost cells, and only then draws.
 */
using SkiaSharp;

namespace Flintmere.Bake;

/// <summary>Lays drawings out on grass with their names, to be judged by eye.</summary>
/// <param name="scale">Pixels per art unit.</param>
/// <param name="showsEveryFrame">Whether a moving drawing appears once for each frame.</param>
public sealed class ContactSheet(float scale = 1, bool showsEveryFrame = false)
{
    private const float UsualWidth = 1800;
    private const float Gap = 10;
    private const float LabelHeight = 20;

    private static readonly SKColor s_grass = new(0x8f, 0xc2, 0x57);
    private static readonly SKColor s_ink = new(0x3b, 0x2a, 0x1e);
    private static readonly SKTypeface s_typeface =
        SKTypeface.FromStream(typeof(ContactSheet).Assembly.GetManifestResourceStream("Label.ttf"));

    /// <summary>Writes one sheet for each top folder of the art's sources, and answers their paths.</summary>
    public string[] SaveAll(string artFolder, string outputFolder) =>
    [
        .. Drawing.LoadAll(artFolder).GroupBy(Atlas.FolderOf).AsParallel().AsOrdered().Select(folder =>
        {
            var path = Path.Combine(outputFolder, $"{folder.Key}.png");
            Save(folder, path);
            return path;
        }),
    ];

    public void Save(IEnumerable<Drawing> drawings, string path)
    {
        using var font = new SKFont(s_typeface, 14);
        using var ink = new SKPaint { Color = s_ink, IsAntialias = true };
        var cells = LayOut(drawings, font);
        // Max throws on an empty list, so there must be at least one drawing. The label's height
        // is added because a cell's box ends above its label.
        using var bitmap = new SKBitmap(
            (int)(cells.Max(cell => cell.Box.Right) + Gap),
            (int)(cells.Max(cell => cell.Box.Bottom) + LabelHeight + Gap));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(s_grass);
        foreach (var (drawing, frame, label, box) in cells)
        {
            using var svg = drawing.Frame(frame);
            var width = drawing.ViewBox.Width * scale;
            // A long label can make the box wider than its drawing, which is then centred: in a
            // box from 10 to 90, a drawing 50 wide starts at 25.
            var left = MathF.Round(box.MidX - (width / 2));
            canvas.Save();
            // The clip keeps art outside the view box off the neighbouring cells. It must be
            // lifted before the label, which lies below the box.
            canvas.ClipRect(SKRect.Create(left, box.Top, width, box.Height));
            canvas.DrawPicture(svg.Picture, SKMatrix.CreateScaleTranslation(scale, scale, left, box.Top));
            canvas.Restore();
            canvas.DrawText(label, box.MidX, box.Bottom + font.Size, SKTextAlign.Center, font, ink);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private List<Cell> LayOut(IEnumerable<Drawing> drawings, SKFont font)
    {
        List<Cell> cells = [];
        var (x, top, bottom) = (Gap, Gap, Gap);
        foreach (var drawing in drawings)
        {
            for (var frame = 0; frame < (showsEveryFrame ? drawing.FrameCount : 1); frame++)
            {
                // The first frame bears the address less its top folder. Without a slash IndexOf
                // gives -1, so the whole address stays.
                var label = frame == 0 ? drawing.Address[(drawing.Address.IndexOf('/') + 1)..] : $"{frame}";
                var width = MathF.Max(drawing.ViewBox.Width * scale, font.MeasureText(label));
                // The first test spares a cell wider than the sheet an empty row before it. At x
                // 1500 a cell 310 wide would reach 1810, so it starts a new row; if the lowest box
                // ended at 210, the new top is 240.
                if (x > Gap && x + width > UsualWidth)
                {
                    (x, top) = (Gap, MathF.Ceiling(bottom + LabelHeight + Gap));
                }

                var box = SKRect.Create(x, top, width, drawing.ViewBox.Height * scale);
                cells.Add(new Cell(drawing, frame, label, box));
                (x, bottom) = (box.Right + Gap, MathF.Max(bottom, box.Bottom));
            }
        }

        return cells;
    }

    private sealed record Cell(Drawing Drawing, int Frame, string Label, SKRect Box);
}
