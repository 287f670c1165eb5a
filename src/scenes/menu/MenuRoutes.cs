namespace Flintmere.Scenes;

/// <summary>The ways between the menu's screens, which lead to each other in circles.</summary>
public sealed class MenuRoutes(M_MenuManager menu, UiObject ui)
{
    public const string Main = "Main";
    public const string Play = "Play";
    public const string Settings = "Settings";
    public const string Developer = "Developer";
    public const string Gallery = "Gallery";

    public Action To(string screen) => () => menu.ChangeScreenTo(Guard.Found(ui.Find(screen)));
}
