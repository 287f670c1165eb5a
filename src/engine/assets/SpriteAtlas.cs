namespace Flintmere.Engine;

/// <summary>The sprites of one art folder, by their names within it.</summary>
public sealed class SpriteAtlas(string folder)
{
    public string Name { get; } = folder;

    public IReadOnlyList<string> SpriteNames =>
        field ??= [.. Art.Under(Name).Select(address => address[(Name.Length + 1)..]).Order(StringComparer.Ordinal)];

    public Sprite? GetSprite(string name) => Art.Has($"{Name}/{name}") ? Art.Get($"{Name}/{name}") : null;

    public override string ToString() => Name;
}
