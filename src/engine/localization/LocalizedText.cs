namespace Flintmere.Engine;

/// <summary>Keeps the label on its object showing a text of the selected language.</summary>
public sealed class LocalizedText(string key) : Component
{
    public string Key
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
            {
                Refresh();
            }
        }
    } = key;

    /// <summary>Raised with the text each time it has been looked up.</summary>
    public Signal<string> Delivered { get; } = new();

    protected override void OnCreated()
    {
        Localization.Changed.Add(Refresh);
        Refresh();
    }

    protected override void OnDestroyed() => Localization.Changed.Remove(Refresh);

    private void Refresh()
    {
        var text = Localization.Get(Key);
        Get<Label>()?.Text = text;
        Delivered.Raise(text);
    }
}
