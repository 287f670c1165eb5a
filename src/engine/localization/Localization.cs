using System.Globalization;

namespace Flintmere.Engine;

/// <summary>The available languages and the texts of the selected one.</summary>
public static class Localization
{
    private static readonly List<Locale> s_available = [];
    private static Locale? s_selected;

    static Localization() => ProcessState.OnReset(() =>
    {
        s_available.Clear();
        s_selected = null;
        Changed = new Signal();
    });

    public static Signal Changed { get; private set; } = new();

    public static IReadOnlyList<Locale> Available => s_available;

    /// <summary>The first registered language until another is chosen.</summary>
    public static Locale Selected
    {
        get => s_selected ?? throw new InvalidOperationException("No language has been registered.");
        set
        {
            if (s_selected != value)
            {
                s_selected = value;
                Changed.Raise();
            }
        }
    }

    public static int SelectedIndex => s_available.IndexOf(Selected);

    public static void Register(Locale locale)
    {
        s_available.Add(locale);
        s_selected ??= locale;
    }

    /// <summary>A missing text is logged as an error and shown as its key.</summary>
    public static string Get(string key)
    {
        if (Selected.Texts.TryGetValue(key, out var text))
        {
            return text;
        }

        EngineLog.Error($"There is no text \"{key}\" in {Selected}.");
        return key;
    }

    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);

    /// <summary>In the first language, whatever the player reads.</summary>
    public static string FormatForLog(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, s_available[0].Texts[key], arguments);
}
