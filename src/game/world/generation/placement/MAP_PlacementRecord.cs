namespace Flintmere;

/// <summary>Records of what was placed are equal when they are of one class and have the same hash code.</summary>
public abstract class MAP_PlacementRecord
{
    public sealed override bool Equals(object? obj) => obj?.GetType() == GetType() && obj.GetHashCode() == Hash();

    public sealed override int GetHashCode() => Hash();

    protected static int Combine(int first, int second) => unchecked((37 * 37 * 37) + (37 * first) + second);

    protected abstract int Hash();

    protected string Describe(string body) => $"{GetType().Name}:{{\n{body}\n}}";
}
