namespace Flintmere;

/// <summary>How screens and rows put a settler into their widgets.</summary>
public static class SettlerDisplay
{
    extension(ISettler settler)
    {
        /// <summary>The name in the alphabet of the player's language.</summary>
        public string ShownName =>
            Localization.Selected.Code == "ru" ? CyrillicSpelling.Of(settler.GetName()) : settler.GetName();
    }

    public static void Show(this UI_SettlerPortrait portrait, ISettler settler) =>
        portrait.SetPortraitSprites(M_SettlersManager.SGetPortrait(settler.GetPortraitId()));

    public static void ShowMoodOf(this Slider slider, ISettler settler)
    {
        slider.Min = 0;
        slider.Max = Settler.MaxMood;
        slider.Value = settler.GetOverallMood();
    }

    public static void ShowWare(this Image image, DAT_Ware? ware)
    {
        image.Sprite = ware?.gfx;
        image.Color = ware is null ? Color.Clear : Color.White;
    }

    /// <summary>The ware's picture, or a question mark while the tribe has no way to make it.</summary>
    public static Sprite? WareIcon(int ware, bool isKnown) =>
        isKnown ? M_WaresManager.SGetWare(ware)?.gfx : M_WaresManager.SGetUnknownWareSprite();

    /// <summary>Replaces the container's rows by one for each settler, filled before it wakes.</summary>
    public static void FillRows<TRow>(
        SceneObject container, ObjectTemplate template, IEnumerable<ISettler> settlers, Action<TRow, ISettler> setup)
        where TRow : Component
    {
        var rows = new List<SceneObject>();
        foreach (var settler in settlers)
        {
            var row = template.Compose().Named($"row{rows.Count}");
            setup(row.Require<TRow>(), settler);
            rows.Add(row);
        }

        UT_GuiUtils.AddElementsToCleanYScrollContainer(container, rows);
        container.GetInParents<ScrollView>()?.ScrollToTop();
    }
}
