namespace Flintmere;

/// <summary>The usual way for a manager to take part in loading a game.</summary>
public static class AssetLoads
{
    /// <summary>
    /// Keeps the asset when it arrives, and leaves a failure to the loading sequence. Answers 1, the load.
    /// </summary>
    public static int Start<T>(string address, Action<T> keep, Action<AssetHandle> onCompleted)
        where T : class
    {
        Assets.Load<T>(address)
            .Then(load =>
            {
                if (load.Succeeded)
                {
                    keep(load.Result);
                }
            })
            .Then(onCompleted);
        return 1;
    }

    public static T Loaded<T>(T? asset)
        where T : class =>
            asset ?? throw new CE_RequiredObjectNotInitialized($"{typeof(T).Name} hasn't been initialized.");
}
