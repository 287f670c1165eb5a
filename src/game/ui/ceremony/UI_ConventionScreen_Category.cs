/*
 * Announces one category of the ceremony with a translated title and an icon. SShow picks the pair
 * for the category, fills the page, raises Announced for listeners and then opens the page through
 * the base class. The callback handed in is kept there until OnComplete hides the page and runs
 * it.
 */
namespace Flintmere;

public sealed class UI_ConventionScreen_Category : ConventionPage<UI_ConventionScreen_Category>
{
    public Label uiTextCategory = null!;
    public Image uiIcon = null!;
    public Sprite spriteBuildings = null!;
    public Sprite spriteTribesmen = null!;
    public Sprite spriteResources = null!;
    public Sprite spriteOverall = null!;
    public string localeCategoryBuildings = "";
    public string localeCategoryMood = "";
    public string localeCategoryResources = "";
    public string localeCategoryOverall = "";

    /// <summary>Lets the rest of the stage follow the category.</summary>
    public Signal<ConvCategory> Announced { get; } = new();

    public static void SShow(ConvCategory category, Action? onComplete) => Instance.Show(category, onComplete);

    public void DoOnComplete() => OnComplete();

    protected override void OnCreated()
    {
        // The base call registers the instance that SShow goes through and hides the page until it
        // is first shown.
        base.OnCreated();
        Guard.Authored(uiTextCategory, uiIcon, spriteBuildings, spriteTribesmen, spriteResources, spriteOverall);
    }

    private void Show(ConvCategory category, Action? onComplete)
    {
        (string Title, Sprite Icon)? look = category switch
        {
            ConvCategory.BUILDINGS => (localeCategoryBuildings, spriteBuildings),
            ConvCategory.MOOD => (localeCategoryMood, spriteTribesmen),
            ConvCategory.RESOURCES => (localeCategoryResources, spriteResources),
            ConvCategory.OVERALL => (localeCategoryOverall, spriteOverall),
            _ => null,
        };
        // A category without an arm gives null, which this pattern does not match. The page then
        // keeps its former title and icon and Announced is not raised, but it still opens, so the
        // ceremony's callback is not lost.
        if (look is var (title, icon))
        {
            uiTextCategory.Text = Localization.Get(title);
            uiIcon.Sprite = icon;
            Announced.Raise(category);
        }

        Open(onComplete);
    }
}
