/*
 * Holds two values in mutable public fields; assigning a pair copies both fields.
 */
namespace Quenwick;

[Serializable]
public struct UT_Pair<T1, T2>(T1 first, T2 second)
{
    public T1 first = first;
    public T2 second = second;

    public override readonly string ToString() =>
        $"{GetType().Name}@{GetHashCode()}:(\n firs {first}\n second: {second}\n)";
}
