namespace Flintmere.Engine;

/// <summary>
/// Moves its object at a velocity. Bodies move every frame, for smoothness, and pass through each other.
/// </summary>
public sealed class Body : Component
{
    private static readonly LiveList<Body> s_running = new();

    /// <summary>World units per second of scaled time.</summary>
    public Vector2 Velocity { get; set; }

    internal static void MoveAll()
    {
        s_running.Compact();
        for (var i = 0; i < s_running.Count; i++)
        {
            if (s_running[i] is { } body && body.Velocity != Vector2.Zero)
            {
                body.Owner.Position += (body.Velocity * Clock.Delta).WithZ();
            }
        }
    }

    private protected override void OnRunningChanged() => s_running.SetMember(this, IsRunning);
}
