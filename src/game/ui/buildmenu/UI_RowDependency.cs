namespace Flintmere;

/// <summary>A row that names a template and the mood that it requires, given as a fraction to be exceeded.</summary>
public sealed class UI_RowDependency : Component
{
    public Label buildingName = null!;
    public Label moodText = null!;

    public void Setup(string name, float requiredMood)
    {
        if (name is null)
        {
            throw new ArgumentNullException(null, "Name cannot be null.");
        }

        if (requiredMood < 0)
        {
            throw new ArgumentException("Required mood cannot be smaller than 0.");
        }

        buildingName.Text = name;
        moodText.Text = $"required mood     {(int)(requiredMood * 100) + 1}";
    }
}
