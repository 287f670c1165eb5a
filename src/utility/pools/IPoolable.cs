namespace Quenwick;

public interface IPoolable
{
    /// <summary>Called when the object is returned to a pool.</summary>
    void Reset();
}
