namespace Flintmere;

/// <summary>Marks a point inside a building.</summary>
public sealed class AI_DestInside : Component;

public sealed class AI_DestPoint : Component;

public sealed class AI_Spawn : Component;
