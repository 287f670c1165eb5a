/*
 * Writes the application's version to its label at start.
 */
namespace Flintmere;

public sealed class UI_AppVersion : Component
{
    public Label textVersion = null!;

    protected override void OnStart()
    {
        Guard.Authored(textVersion);
        textVersion.Text = App.Version;
    }
}
