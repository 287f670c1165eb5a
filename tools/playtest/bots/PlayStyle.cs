namespace Flintmere.Playtest;

/// <summary>A kind of player.</summary>
/// <param name="DaysPerAction">Placing a building is one action, and giving it a worker is another.</param>
/// <param name="MindsExtras">Whether it catches pterodactyls, retrains settlers and builds what does not pay.</param>
public sealed record PlayStyle(string Name, int DaysPerAction, bool MindsExtras = false, bool BuildsOnlyHouses = false)
{
    public static readonly PlayStyle Keen = new("keen", DaysPerAction: 1, MindsExtras: true);
    public static readonly PlayStyle Slow = new("slow", DaysPerAction: 15);
    public static readonly PlayStyle Reckless = new("reckless", DaysPerAction: 1, BuildsOnlyHouses: true);

    public static PlayStyle Named(string name) => Array.Find([Keen, Slow, Reckless], style => style.Name == name)
        ?? throw new ArgumentException($"There is no style \"{name}\".");
}
