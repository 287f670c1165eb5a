namespace Quenwick.Tests;

/// <summary>Runs each test on a fresh engine, and fails it when an error is logged that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = HeadlessHost.Start();

    protected LogFaults Faults { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        Faults.ThrowIfAny();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Spawn(params ReadOnlySpan<Component> components) =>
        SceneDirector.Add(new SceneObject("Object").With(components));

    protected string InDataFolder(string name) => Path.Combine(Host.DataFolder, name);

    protected void AssertLogged<TException>() =>
        Assert.Contains(typeof(TException).Name, Assert.Single(Faults.Take()).Message);
}
