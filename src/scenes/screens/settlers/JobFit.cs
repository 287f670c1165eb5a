/*
 * Compose creates the sign and the label once, and Show rewrites both for a settler and a
 * workplace. Compose has to be called first, since the two fields are null until then.
 */
namespace Flintmere.Scenes;

/// <summary>Says how a settler likes a job, and what comes of it.</summary>
internal sealed class JobFit
{
    private Image _sign = null!;
    private Label _verdict = null!;

    public UiObject Compose() => Row(Icon(out _sign, 24), Note(out _verdict).Growing()).Named("JobFit").Spaced(6);

    public void Show(ISettler settler, IBuilding workplace)
    {
        var job = workplace.GetData().m_id;
        var yields = workplace is IBuildingProduction;
        // The favourite is tested first and would win if both jobs were the same. The building
        // lists are read only after a match, and their first entry supplies the mood in the text,
        // so a matching job needs a list that is not empty.
        if (job == settler.FavoriteJob)
        {
            var key = yields ? "settlers.loves-workshop" : "settlers.loves-job";
            Say("icons/heart", Theme.Green, Localization.Format(key, settler.GetFavoriteBuildings()[0].GetMaxMood()));
        }
        else if (job == settler.HatedJob)
        {
            var key = yields ? "settlers.hates-workshop" : "settlers.hates-job";
            Say(
                "icons/heart-broken",
                Theme.Red,
                Localization.Format(key, settler.GetUnfavoriteBuildings()[0].GetMaxMood()));
        }
        else
        {
            Say("icons/work", Theme.FadedInk, Localization.Get("settlers.minds-not"));
        }
    }

    private void Say(string sign, Color color, string verdict)
    {
        _sign.Sprite = Art.Get(sign);
        _verdict.Text = verdict;
        _verdict.Color = color;
    }
}
