namespace Flintmere.Playtest;

/// <summary>How much of the game a run has met, so that one which only idled in the menu is noticed.</summary>
public sealed class MonkeyTally
{
    private readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal);
    private M_GameHelper? _watched;

    public int this[string name] => _counts.GetValueOrDefault(name);

    /// <summary>Listens to the running game, if it is a new one.</summary>
    public void Watch()
    {
        if (SceneDirector.CurrentName != SceneNames.Game || _watched.IsAlive())
        {
            return;
        }

        _watched = SceneDirector.Root.GetInChildren<M_GameHelper>();
        Count(M_LoadingManager.SGetCurrentLoadingType().ToString());
        M_EventsManager.SAddFilteringListener(e =>
        {
            Count(e.GetType().Name);
            return false;
        });
    }

    public override string ToString() => string.Join('\n', _counts.Select(count => $"{count.Key} {count.Value}"));

    private void Count(string name) => _counts[name] = this[name] + 1;
}
