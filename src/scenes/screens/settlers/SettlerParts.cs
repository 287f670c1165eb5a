namespace Flintmere.Scenes;

/// <summary>The pieces that settlers' rows and pages are made of.</summary>
internal static class SettlerParts
{
    public const float RowHeight = 84;
    public const float RowPicture = 60;

    private const float ChoiceWidth = 156;

    /// <summary>A settler's head and shoulders against the sky.</summary>
    public static UiObject Portrait(out UI_SettlerPortrait portrait, float size)
    {
        portrait = new UI_SettlerPortrait
        {
            prefabImage = new ObjectTemplate("Layer", () => Icon(out _)),
            portraitSize = new Vector2(size),
        };
        var layers = new UiObject("Layers").Sized(size, size).Pinned(Anchors.Bottom).With(portrait);
        return Rounded(Theme.Sky).Named("Portrait").Sized(size, size).Containing(layers);
    }

    /// <summary>A building on its meadow, with a sign on the corner that says what it is to the settler.</summary>
    public static UiObject JobPicture(string sign, out Image image, float height = RowPicture) =>
        Showcase(out image)
            .Sized(height * 1.25f, height)
            .Containing(Icon(sign, 18 + (height / 8)).Pinned(Anchors.BottomRight, 4, -3));

    public static UiObject FavoriteJob(out Image image, float height = RowPicture) =>
        JobPicture("icons/heart", out image, height);

    public static UiObject HatedJob(out Image image, float height = RowPicture) =>
        JobPicture("icons/heart-broken", out image, height);

    /// <summary>A row of a list that is not itself a button.</summary>
    public static UiObject ListRow(params IEnumerable<SceneObject> children) =>
        Plate(children).Tinted(Theme.Card).Padded(new Insets(9, 9, 12, 15)).Tall(RowHeight);

    /// <summary>Two buttons of which one shows at a time: it picks the row, or takes the choice back.</summary>
    public static UiObject Choice(out Button choose, out Button cancel) => Column(
            TextButton("settlers.choose").Part(out choose),
            TextButton("glyphs/tick", "settlers.chosen", Tone.Chosen)
                .Padded(new Insets(8, 4, 8, 10))
                .Spaced(2)
                .Part(out cancel)
                .Hidden())
        .Wide(ChoiceWidth);

    public static UiObject InfoButton() =>
        Pressable("Info", Tone.Plain, Icon("icons/info")).Padded(new Insets(0, 0, 0, 7)).Sized(54, 52);

    /// <summary>A caption over a column of a list.</summary>
    public static UiObject ColumnTitle(string key) => Note(key).Centered();

    /// <summary>A scrolling list that says why, when it is empty.</summary>
    public static UiObject ListOf(UiObject rows, string emptyKey)
    {
        var note = EmptyNote(emptyKey);
        return Scroll(rows.Named("Rows").Spaced(6)).Containing(note).With(new ShownWhileEmpty(note, rows));
    }

    /// <summary>Takes the click's sound off the buttons of a row whose code plays it.</summary>
    public static UiObject Silent(this UiObject row)
    {
        row.GetAllInChildren<SFX_Button>(includeInactive: true).ForEach(sound => sound.Enabled = false);
        return row;
    }
}
