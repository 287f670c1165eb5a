namespace Flintmere.Engine;

/// <summary>Turns WASD, the arrows and the wheel into two-dimensional values.</summary>
public sealed class InputActions : Component
{
    private Vector2 _movement;

    /// <summary>Raised every frame while keys are held, and once with zero when they are let go.</summary>
    public Signal<Vector2> Movement { get; } = new();

    public Signal<Vector2> Scroll { get; } = new();

    protected override void OnFrame()
    {
        var previous = _movement;
        _movement = new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        if (_movement != Vector2.Zero || previous != Vector2.Zero)
        {
            Movement.Raise(_movement);
        }

        if (Input.Wheel != Vector2.Zero)
        {
            Scroll.Raise(Input.Wheel);
        }
    }

    private static int Held(Key letter, Key arrow) => Input.IsDown(letter) || Input.IsDown(arrow) ? 1 : 0;
}
