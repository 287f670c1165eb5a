namespace Flintmere;

/// <summary>Marks the root object of the level.</summary>
public sealed class Level : Component;
