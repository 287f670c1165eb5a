namespace Flintmere.Engine;

/// <summary>Named properties that the game sets and a renderer reads.</summary>
public sealed class Material(string name)
{
    /// <summary>Multiplies the picture's colour.</summary>
    public const string ColorProperty = "_Color";

    /// <summary>Darkens the picture towards a rainy blue: 0 leaves it alone.</summary>
    public const string DarknessProperty = "_Diff";

    private static readonly Color s_gloom = new(0, 0.08f, 0.3f);
    private static int s_lastId;

    private readonly Dictionary<string, object> _values = [];
    private readonly Dictionary<string, float> _floats = [];

    public int Id { get; } = Interlocked.Increment(ref s_lastId);

    public string Name { get; } = name;

    /// <summary>The renderer that this copy was made for; none for a shared material.</summary>
    public Component? User { get; private init; }

    /// <summary>What the colour and the darkness come to.</summary>
    public Color Tint { get; private set; } = Color.White;

    public float GetFloat(string property) => _floats.GetValueOrDefault(property);

    public Color GetColor(string property) => _values.GetValueOrDefault(property) as Color? ?? Color.White;

    public T[] GetArray<T>(string property) => _values.GetValueOrDefault(property) as T[] ?? [];

    public void SetFloat(string property, float value)
    {
        _floats[property] = value;
        UpdateTint();
    }

    public void SetColor(string property, Color value)
    {
        _values[property] = value;
        UpdateTint();
    }

    /// <summary>Keeps the array itself, not a copy.</summary>
    public void SetArray<T>(string property, T[] values) => _values[property] = values;

    internal Material CopyFor(Component user)
    {
        var copy = new Material(Name) { User = user, Tint = Tint };
        foreach (var (property, value) in _values)
        {
            copy._values[property] = value;
        }

        foreach (var (property, value) in _floats)
        {
            copy._floats[property] = value;
        }

        return copy;
    }

    private void UpdateTint() =>
        Tint = GetColor(ColorProperty) * Color.Lerp(Color.White, s_gloom, GetFloat(DarknessProperty));
}
