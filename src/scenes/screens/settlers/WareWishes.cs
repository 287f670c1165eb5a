/*
 * Draws a settler's wishes and keeps their images, so that the badges can be recoloured for
 * whichever settler is shown. A wish's place in the list is the index of the favourite ware it
 * stands for, so Add must run once for each ware, in order, before Mark or Show. Mark sets only
 * the badges, for places where other code draws the wares; Show draws the wares as well and then
 * calls Mark.
 */
namespace Flintmere.Scenes;

/// <summary>A settler's favourite wares, each marked as made in the village or missing.</summary>
internal sealed class WareWishes
{
    private readonly List<(Image Ware, Image Badge, Image Glyph)> _wishes = [];

    public static bool IsMet(ISettler settler, int index) =>
        M_WaresManager.SIsWareProduced(settler.FavoriteWare(index));

    /// <summary>The picture of the next wish.</summary>
    public UiObject Add(out Image ware, float size)
    {
        var glyph = Icon(out var glyphImage, 15).Pinned(Anchors.Center);
        var badge = Rounded(Theme.Red).Sized(22, 22).Pinned(Anchors.BottomRight, 3, -3).Containing(glyph);
        // Leaves a rim of 4 on each side: a wish of 52 holds a picture of 44.
        var picture = Icon(out ware, size - 8).Pinned(Anchors.Center);
        _wishes.Add((ware, badge.Require<Image>(), glyphImage));
        return Rounded(Theme.Sand).Named("Wish").Sized(size, size).Containing(picture, badge);
    }

    /// <summary>All three, for a place whose own code does not draw the wares.</summary>
    public UiObject Compose(float size) => Row(Add(out _, size), Add(out _, size), Add(out _, size)).Spaced(6);

    public void Show(ISettler settler)
    {
        var known = M_BuildingManager.SGetAvailableWares();
        foreach (var (index, wish) in _wishes.Index())
        {
            var ware = settler.FavoriteWare(index);
            wish.Ware.Sprite = SettlerDisplay.WareIcon(ware, known.Contains(ware));
        }

        Mark(settler);
    }

    public void Mark(ISettler settler)
    {
        // Only the wishes that were added are marked; with none, nothing happens.
        foreach (var (index, wish) in _wishes.Index())
        {
            var isMet = IsMet(settler, index);
            wish.Badge.Color = isMet ? Theme.Green : Theme.Red;
            wish.Glyph.Sprite = Art.Get(isMet ? "glyphs/tick" : "glyphs/close");
        }
    }
}
