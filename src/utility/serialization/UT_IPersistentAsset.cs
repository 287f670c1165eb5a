namespace Quenwick;

/// <summary>An asset that saves refer to by a number that never changes.</summary>
public interface UT_IPersistentAsset
{
    int GetPersistentId();
}
