/*
 * Holds two values in public, writable fields; as a struct it is copied on assignment.
 */
namespace Flintmere;

[Serializable]
public struct UT_Pair<TFirst, TSecond>(TFirst first, TSecond second)
{
    public TFirst first = first;
    public TSecond second = second;

    public readonly override string ToString() =>
        $"{GetType().Name}@{GetHashCode()}:(\n firs {first}\n second: {second}\n)";
}
