/*
 * Draws into a list of 100 by 100 and checks its batches or the pixels of a screenshot taken from
 * it. The constructor begins the list, so tests can draw at once, and At reads a pixel in the
 * list's own coordinates, with y pointing up.
 */
namespace Flintmere.Engine.Tests;

public sealed class DrawListTests
{
    private static readonly Rect s_screen = new(0, 0, 100, 100);

    private readonly DrawList _list = new();

    public DrawListTests() => _list.Begin(new Int2(100, 100));

    [Fact]
    public void ASpriteIsDrawnFromAnotherScaleUntilItsPageIsUploaded()
    {
        var (coarse, fine) = (new Texture(1, 1), new Texture(2, 2));
        var sprite =
            new Sprite("hut", s_screen, [new(coarse, s_screen, s_screen, 1), new(fine, s_screen, s_screen, 2)]);
        // With neither texture uploaded the wanted scale is returned and nothing is queued. The
        // tuple is evaluated from left to right, so Next shows what ImageFor has just asked for.
        Assert.Equal((fine, null), (sprite.ImageFor(2).Texture, UploadQueue.Next));

        coarse.IsUploaded = true;
        // The uploaded image stands in, and the one that was wanted is queued.
        Assert.Equal((coarse, fine), (sprite.ImageFor(2).Texture, UploadQueue.Next));

        fine.IsUploaded = true;
        Assert.Equal((fine, null), (sprite.ImageFor(2).Texture, UploadQueue.Next));
    }

    [Fact]
    public void ClipsNestAndWhatLiesOutsideThemIsDropped()
    {
        _list.PushClip(new Rect(0, 0, 60, 60));
        _list.PushClip(new Rect(40, 40, 60, 60));
        _list.DrawRect(s_screen, Matrix3x2.Identity, Color.Red);
        // Lies within the second clip but outside the first, so the nested clip of 40 to 60 drops
        // it.
        _list.DrawRect(new Rect(70, 70, 10, 10), Matrix3x2.Identity, Color.Red);
        _list.PopClip();
        _list.DrawRect(new Rect(0, 0, 100, 10), Matrix3x2.Identity, Color.Blue);
        _list.DrawRect(new Rect(0, 10, 100, 10), Matrix3x2.Identity, Color.Green);

        // The red rectangle makes one batch of 4 vertices; blue and green share the outer clip and
        // so one batch of 8.
        Assert.Equal([4, 8], _list.Batches.ToArray().Select(batch => batch.VertexCount));
        Assert.Equal(
            [Color.Red, Color.Black, Color.Black, Color.Blue, Color.Black],
            [At(50, 50), At(30, 50), At(50, 70), At(50, 5), At(70, 5)]);
    }

    /// <summary>
    /// The clip runs from 10 to 90 and fades over 20: at 20 it gives (20 - 10) / 20 = 0.5, at 85
    /// (90 - 85) / 20 = 0.25, and 5 lies outside.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(20, 0.5f)]
    [InlineData(50, 1)]
    [InlineData(85, 0.25f)]
    public void ASoftClipFadesTowardsItsEnds(int y, float opacity)
    {
        _list.PushClip(new Rect(0, 10, 100, 80), softness: new Vector2(0, 20));
        _list.DrawRect(s_screen, Matrix3x2.Identity, Color.White);

        // Reads close to the left edge, which must not fade because the horizontal softness is 0.
        Assert.Equal(opacity, At(2, y).R, tolerance: 0.04f);
    }

    /// <summary>
    /// At size 10 two borders of 10 would need 20, so they shrink to 5 each.
    /// </summary>
    [Theory]
    [InlineData(100, 10)]
    [InlineData(10, 5)]
    public void ABorderKeepsItsSizeUntilThereIsNoRoomForIt(int size, int corner)
    {
        var texture = new Texture(30, 30);
        for (var i = 0; i < 30 * 30; i++)
        {
            // Red fills just the corner slice at the top left, so a red pixel shows how far that
            // slice reaches.
            texture.SetPixel(i % 30, i / 30, i % 30 < 10 && i / 30 < 10 ? Color.Red : Color.Blue);
        }

        var bounds = new Rect(-15, -15, 30, 30);
        var image = new SpriteImage(texture, new Rect(0, 0, 1, 1), bounds, Scale: 1);
        var frame = new Sprite("frame", bounds, [image]) { Border = new(10, 10, 10, 10) };

        _list.DrawStretched(frame, new Rect(0, 0, size, size), Matrix3x2.Identity, Color.White);

        // For size 100 these are (8, 91) inside the corner, (14, 99) to its right and (0, 85)
        // below it.
        Assert.Equal(
            [Color.Red, Color.Blue, Color.Blue],
            [At(corner - 2, size - corner + 1), At(corner + 4, size - 1), At(0, size - corner - 5)]);
    }

    [Fact]
    public void AWarmPictureAllocatesNothing()
    {
        var text = new TextLayout();
        DrawPicture();
        // The first pictures may allocate while buffers and caches grow; the third is measured.
        // The count covers this thread alone.
        DrawPicture();
        var before = GC.GetAllocatedBytesForCurrentThread();

        DrawPicture();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void DrawPicture()
        {
            _list.Begin(new Int2(100, 100));
            _list.PushClip(s_screen, softness: new Vector2(10));
            text.Set("Hide Tent", new TextFormat(20, FontWeight.Bold, TextAlign.Left, Wrap: true), 100);
            text.Draw(_list, s_screen, VerticalAlign.Top, Matrix3x2.Identity, Color.White, outline: Color.Black);
        }
    }

    /// <summary>
    /// Screenshot rows count from the top, so y = 0 is row 99. This holds for a height of 100.
    /// </summary>
    private Color At(int x, int y) => Screenshot.Take(_list).GetPixel(x, 99 - y);
}
