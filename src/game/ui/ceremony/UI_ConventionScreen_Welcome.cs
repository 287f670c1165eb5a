/*
 * Greets the player with a convention's emblem and the names of its tribes; SSetConvention fills
 * the page and SShow opens it.
 */
namespace Flintmere;

public sealed class UI_ConventionScreen_Welcome : ConventionPage<UI_ConventionScreen_Welcome>
{
    public Image uiEmblem = null!;
    public DAT_SOConventionIcons conventionIcons = null!;

    /// <summary>By rival id.</summary>
    public List<Label> uiTribeNames = [];

    public static void SSetConvention(DAT_Convention convention) => Instance.SetConvention(convention);

    public static void SShow(Action? onComplete) => Instance.Open(onComplete);

    private void SetConvention(DAT_Convention convention)
    {
        // An id beyond the sprite list falls back to the unknown emblem.
        uiEmblem.Sprite = conventionIcons.sprites.ElementAtOrDefault(convention.GetId()) ?? conventionIcons.unknown;
        // Zip stops at the shorter list, so surplus labels keep their text.
        foreach (var (label, name) in uiTribeNames.Zip(convention.GetNames()))
        {
            label.Text = name;
        }
    }
}
