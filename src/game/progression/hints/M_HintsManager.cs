namespace Flintmere;

/// <summary>Asks the open condition of each of its children every frame.</summary>
public sealed class M_HintsManager : SingletonComponent<M_HintsManager>
{
    protected override void OnStart() => RegisterInstance();

    protected override void OnFrame()
    {
        foreach (var hint in Owner.Children)
        {
            hint.Get<IHintConditionOpen>()?.Update();
        }
    }
}
