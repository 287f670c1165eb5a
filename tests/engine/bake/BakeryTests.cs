/*
 * Bakes small drawings and scores in a temporary folder and examines the results. The constructor
 * writes a shared part, a hut that uses it and a short sound; a test adds or replaces sources,
 * calls Bake, and reads what lands under "out". Sources, cache and output lie side by side in the
 * folder, which is deleted after the test.
 */
using System.Runtime.InteropServices;
using Flintmere.Bake;

namespace Flintmere.Engine.Tests;

public sealed class BakeryTests : IDisposable
{
    private const string Square = "<rect id='square' width='8' height='8' fill='currentColor'/>";
    /// <summary>
    /// The square is filled with currentColor, so the colour given here makes it red. It covers x
    /// from 4 to 12 and y from -12 to -4.
    /// </summary>
    private const string RedSquare = "<use href='../shared/parts.svg#square' color='#ff0000' x='4' y='-12'/>";

    private readonly string _folder = Directory.CreateTempSubdirectory("bake").FullName;

    public BakeryTests()
    {
        Draw("shared/parts", $"<defs>{Square}</defs>");
        Draw("huts/red", RedSquare);
        Write("audio/tap.score", "length 0.1\ntrack block 1 0\nplay C5");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_drawing_reaches_the_engine_trimmed_in_place_and_without_a_dark_fringe()
    {
        Draw("huts/still", "<use href='red.svg' transform='translate(-20 0)'/>", "data-frames='2'");
        Draw("huts/frame", RedSquare, "data-slice='1 2 3 4'");
        Bake();
        var atlas = AtlasReader.Read(PathOf("out/art/huts/index.atlas")).ToDictionary();

        var sprite = atlas["huts/red"].Frames[0];
        var image = sprite.ImageFor(2);
        // The texture position of the image's first corner, in pixels.
        var corner = image.Uv.Min * new Vector2(image.Texture.Width, image.Texture.Height);
        var (x, y) = ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));
        // The engine's y points up: the view box spans y from -48 to 16, which becomes -16 to 48.
        Assert.Equal(new Rect(-32, -16, 64, 64), sprite.Bounds);
        // The square's 8 units plus a margin of 0.5, one pixel at scale 2, on either side: from
        // 3.5, 9 wide.
        Assert.Equal(new Rect(3.5f, 3.5f, 9, 9), image.Area);
        // The margin is transparent but still red. Were it black, smoothing would mix a dark edge
        // into the square.
        Assert.Equal(new Color(1, 0, 0, 0), image.Texture.GetPixel(x, y));
        Assert.Equal(new Color(1, 0, 0, 1), image.Texture.GetPixel(x + 1, y + 1));

        // Both frames must point at the very texels of the red hut, with the area alone moved: 3.5
        // - 20 = -16.5.
        var sameTexels = image with { Area = image.Area with { X = -16.5f } };
        Assert.Equal([sameTexels, sameTexels], atlas["huts/still"].Frames.Select(each => each.ImageFor(2)));

        var frame = atlas["huts/frame"].Frames[0];
        // A drawing with slices is not trimmed, so its painted area equals its bounds.
        Assert.Equal((frame.Bounds, new SliceBorder(1, 2, 3, 4)), (frame.PaintedArea, frame.Border));
    }

    [Fact]
    public void Cutting_off_a_drawings_empty_corners_changes_no_pixel()
    {
        // Leaves two opposite corners of its bounding box empty, at the top left and the bottom
        // right.
        Draw("huts/tent", "<path d='M-30 28 L10 -30 L30 -30 L30 10 L10 28Z' fill='red' transform='translate(0 -16)'/>");
        Bake();
        var sprite = AtlasReader.Read(PathOf("out/art/huts/index.atlas")).ToDictionary()["huts/tent"].Frames[0];
        var image = sprite.ImageFor(2);
        // Scale 2 matches the image, and the offset brings the bounds to 16..144 by 28..156,
        // inside the target of 160.
        var toScreen = Matrix3x2.CreateScale(2) with { Translation = new Vector2(80, 60) };
        var (cut, whole) = (new DrawList(), new DrawList());
        cut.Begin(new Int2(160, 160));
        whole.Begin(new Int2(160, 160));

        cut.DrawSprite(sprite, toScreen, Color.White);
        whole.DrawTexture(image.Texture, image.Uv, image.Area, toScreen, Color.White);

        // A rectangle has 4 vertices, and each of the two corners cut off turns one into two.
        Assert.Equal(6, cut.Batches[0].VertexCount);
        Assert.Equal(Screenshot.Take(whole).Pixels, Screenshot.Take(cut).Pixels, (a, b) => Math.Abs(a - b) <= 2);
    }

    [Fact]
    public void Only_what_changed_is_baked_again_and_what_was_deleted_disappears()
    {
        Draw("boats/raft", Square);
        Write("data/rules.yaml", "a: 1");
        Assert.Equal(3, Bake());
        Assert.Equal(0, Bake());
        Assert.True(File.Exists(PathOf("out/data/rules.yaml")));

        // The hut takes its square from this file, so it is out of date although its own source is
        // untouched.
        Draw("shared/parts", "<circle id='square' r='4'/>");
        File.Delete(PathOf("sources/art/boats/raft.svg"));
        File.Delete(PathOf("sources/data/rules.yaml"));
        Assert.Equal(1, Bake());
        // GetFiles throws for a missing folder, so the folders must remain, but empty.
        Assert.Empty(Directory.GetFiles(PathOf("out/art/boats")).Concat(Directory.GetFiles(PathOf("out/data"))));
    }

    /// <summary>
    /// In turn: a missing part, a missing file, a drawing that uses itself, broken XML, and path
    /// values whose commands do not match. Draw puts the markup on the second line, hence the 2 in
    /// the message.
    /// </summary>
    [Theory]
    [InlineData("<use href='../shared/parts.svg#nothing'/>")]
    [InlineData("<use href='gone.svg'/>")]
    [InlineData("<use href='bad.svg'/>")]
    [InlineData("<path d=unquoted/>")]
    [InlineData("<path><animate attributeName='d' values='M0 0;M0 0L1 1' dur='1s'/></path>")]
    public void A_fault_in_a_drawing_names_its_file_and_line(string markup)
    {
        Draw("huts/bad", markup);

        var error = Assert.Throws<AggregateException>(() => Bake());

        Assert.Contains("bad.svg(2): error", Assert.IsType<BakeException>(error.Flatten().InnerException).Message);
    }

    [Fact]
    public void A_note_that_outlasts_a_loop_goes_on_over_its_beginning_in_tune()
    {
        // The note starts 0.1 seconds before the end of a loop of 2 seconds, so the rest of it has
        // to sound at the beginning.
        Write("audio/tap.score", "loop 2\ntrack marimba 1 0\nplay @1.9 A4");
        Bake();

        var samples =
            MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(PathOf("out/audio/tap.wav")).AsSpan(44)).ToArray();
        var left = samples.Where((_, index) => index % 2 == 0).ToArray();
        // Joins the last 2205 samples to the first 19845, as a player that loops would. At 44100 a
        // second that is half a second, in which A4, at 440 Hz, crosses zero upwards 220 times.
        var acrossSeam = left[^2205..].Concat(left[..19845]).ToArray();
        var steps = acrossSeam.Zip(acrossSeam[1..]).ToArray();
        Assert.Equal(2 * Mixer.SampleRate, left.Length);
        Assert.InRange(steps.Count(step => step is { First: < 0, Second: >= 0 }), 219, 221);
        // The upper limit rules out a jump at the seam, the lower one rules out near silence.
        Assert.InRange(steps.Max(step => Math.Abs(step.First - step.Second)), 100, 1500);
    }

    /// <summary>
    /// A new Bakery each time, so whatever a second bake knows of the first must come from the
    /// disk.
    /// </summary>
    private int Bake() => new Bakery(PathOf("sources"), PathOf("cache")).BakeInto(PathOf("out"));

    private string PathOf(string name) => Path.Combine(_folder, name);

    private void Draw(string address, string markup, string attributes = "") => Write(
        $"art/{address}.svg",
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='-32 -48 64 64' {attributes}>\n{markup}\n</svg>");

    private void Write(string name, string text)
    {
        var path = PathOf($"sources/{name}");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
