/*
 * Builds the row template for one settler and the line of captions that stands above such rows.
 * Compose makes the UI_ElemSettler first, because the parts of the row hand their controls
 * straight into its fields through out arguments, and attaches it to the finished button last.
 * Titles and Compose each spell out the same column widths, so a width changed in one must change
 * in the other, or the captions no longer stand over their columns.
 */
namespace Flintmere.Scenes;

/// <summary>The row of the settlers list and of a house, and the captions over its columns.</summary>
internal static class SettlerRow
{
    private const float JobWidth = 84;
    /// <summary>
    /// Three pictures of 52 with two gaps of 6 take 168 of the 180 units that the column gets.
    /// </summary>
    private const float Wish = 52;

    public static ObjectTemplate Template() => new("SettlerRow", Compose);

    public static UiObject Titles() => Row(
            Spacer(),
            SettlerParts.ColumnTitle("settlers.works-at").Wide(JobWidth + 20),
            SettlerParts.ColumnTitle("settlers.loves").Wide(JobWidth),
            SettlerParts.ColumnTitle("settlers.hates").Wide(JobWidth),
            SettlerParts.ColumnTitle("settlers.wares").Wide((3 * Wish) + 24))
        .Padded(new Insets(0, 0, 27, 0));

    private static UiObject Compose()
    {
        var row = new UI_ElemSettler { defaultWorkplace = Art.Get("emoticons/sleepy") };
        var wishes = new WareWishes();
        // Mark walks the list that the three Add calls below fill, so binding it before them does
        // no harm.
        row.onFilled.Bind(wishes.Mark);
        return Pressable(
                "Settler",
                Tone.Card,
                SettlerParts.Portrait(out row.uiSettlerPortrait, SettlerParts.RowPicture),
                Column(Figure(out row.uiTextName), MoodGauge.Compose(out row.uiSliderMoodOverall)).Spaced(0).Growing(),
                Cell(Showcase(out row.uiWorkplace).Sized(75, SettlerParts.RowPicture), JobWidth + 20),
                Cell(SettlerParts.FavoriteJob(out row.uiImageFavJob), JobWidth),
                Cell(SettlerParts.HatedJob(out row.uiImageHatedJob), JobWidth),
                Row(
                        wishes.Add(out row.uiImageFavWare1, Wish),
                        wishes.Add(out row.uiImageFavWare2, Wish),
                        wishes.Add(out row.uiImageFavWare3, Wish))
                    .Spaced(6)
                    .Centered()
                    .Wide((3 * Wish) + 24))
            .Tall(SettlerParts.RowHeight)
            .Silent()
            .Part(out row.uiButtonInfo)
            .With(row);
    }

    private static UiObject Cell(UiObject picture, float width) => Row(picture).Centered().Wide(width);
}
