namespace Flintmere;

/// <summary>No building can be put on the solid colliders of this object's children.</summary>
public sealed class MapObstacleObject : Component;
