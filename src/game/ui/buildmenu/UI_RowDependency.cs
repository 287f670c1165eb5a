namespace Flintmere;

/// <summary>A row that names a template and the mood that it requires, given as a fraction to be exceeded.</summary>
public sealed class UI_RowDependency : Component
{
    public Label buildingName = null!;
    public Label moodText = null!;

    public void Setup(string name, float requiredMood)
    {
        buildingName.Text = name ?? throw new ArgumentNullException("Name cannot be null.");
        moodText.Text = requiredMood >= 0
            ? $"required mood     {(int)(requiredMood * 100) + 1}"
            : throw new ArgumentException("Required mood cannot be smaller than 0.");
    }
}
