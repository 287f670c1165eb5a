/*
 * Gives static access to the cancel button's visibility and clicks, for use once OnStart has
 * registered the instance. Adding does not replace: earlier actions keep firing until
 * RemoveListenersCancelButton clears them all.
 */
namespace Flintmere;

/// <summary>Owns the HUD's button that cancels a placement.</summary>
public sealed class M_MiscManager : SingletonComponent<M_MiscManager>
{
    public SceneObject cancelButton = null!;

    private static Signal CancelClicked => Instance.cancelButton.Require<Button>().Clicked;

    public static void RemoveListenersCancelButton() => CancelClicked.RemoveAll();

    public static void AddListenerCancelButton(Action action) => CancelClicked.Add(action);

    public static void ShowCancelButton(bool show) => Instance.cancelButton.SetActive(show);

    protected override void OnStart()
    {
        RegisterInstance(nameof(M_MiscManager));
        Guard.Authored(cancelButton);
    }
}
