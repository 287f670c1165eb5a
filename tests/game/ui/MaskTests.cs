/*
 * Checks the masks that darken the interface around a highlighted object: where they let the
 * pointer through, and how M_MaskManager moves an object under the mask and back. The constructor
 * builds a canvas named UI with one target on it, and Cover adds full-size boxes that carry a mask
 * or serve as a second target. Paths such as UI/Target rely on these names.
 */
namespace Flintmere.Tests;

public sealed class MaskTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly UiObject _canvas;
    private readonly UiObject _target =
        new UiObject("Target") { SizeDelta = new(100, 50), AnchoredPosition = new(200, 100) }
            .With(new Fill { BlocksPointer = true });

    public MaskTests()
    {
        // One unit of the interface is one and a half pixels.
        Display.Size = new Int2(1920, 1080);
        // Field initialisers run before the constructor, so the host is started and the target
        // made by now.
        _canvas =
            SceneDirector.Add(new UiObject("UI").Tagged(M_GameHelper.UiTag).With(new UiCanvas()).Containing(_target));
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheHoleOverTheScaledTargetLetsThePointerThrough(bool isMesh)
    {
        _target.LocalScale = new Vector2(2);
        var cover = Cover("Cover");
        if (isMesh)
        {
            cover.Add(new UI_MeshMask { targetObject = _target, BlocksPointer = true });
        }
        else
        {
            cover.With(new Image { BlocksPointer = true }).Add(new UI_ImageMask { target = _target }).CreateTexture();
        }

        _host.Step();

        var hole = _target.WorldRect;
        // Two opposite corners of the hole are tried, 3 inside and then 3 outside. The margin
        // keeps the points off the edge itself, where a small rounding difference could decide the
        // hit.
        Assert.All(
            [hole.Inflate(-3).Min, hole.Inflate(-3).Max],
            point => Assert.Same(_target, UiCanvas.HitTest(point)));
        Assert.All([hole.Inflate(3).Min, hole.Inflate(3).Max], point => Assert.Same(cover, UiCanvas.HitTest(point)));
    }

    [Fact]
    public void AHighlightKeepsItsPlaceSurvivesABadPathAndGoesHomeForTheNext()
    {
        var other = Cover("Other");
        var mask = Cover("Mask").With(new M_MaskManager());
        var place = _target.WorldRect;

        _canvas.Add(new UI_EnableMaskOn { objectPaths = ["UI/Target"] });
        // Other exists and Nowhere does not, so the call throws before moving anything: the target
        // stays under the mask at its old place.
        var error = Assert.Throws<CE_ExpectedElementNotFound>(() => M_MaskManager.SEnableMask(["Other", "Nowhere"]));
        Assert.Contains("Path: Nowhere", error.Message);
        Assert.Equal((mask, _canvas, place), (_target.Parent, other.Parent, _target.WorldRect));

        // Given the same paths, this one does not throw but highlights what it can find. The
        // former target goes back to the canvas first or last, but ends there, unmoved.
        M_MaskManager.STryEnableMask(["Other", "Nowhere"]);
        Assert.Equal((_canvas, mask, place), (_target.Parent, other.Parent, _target.WorldRect));

        _canvas.Add(new UI_DisableMaskOn());
        Assert.Equal((_canvas, false), (other.Parent, mask.IsActiveSelf));
    }

    private UiObject Cover(string name)
    {
        // Anchors from zero to one stretch the box over the whole of its parent.
        var cover = new UiObject(name) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        cover.SetParent(_canvas);
        return cover;
    }
}
