/*
 * Keeps a list of particles that OnFrame ages, removes and emits, in that order. Collect asks the
 * pass for a single turn for them all, sorted by the object's y, and DrawCustom then works out
 * each one's place and opacity from its age. Velocity, Lifetime and Color are shared, so changing
 * them also alters particles already in flight.
 */
using System.Runtime.InteropServices;

namespace Flintmere.Engine;

/// <summary>Emits short-lived sprites that drift and fade. Those in flight live on after <see cref="Stop"/>.</summary>
public sealed class ParticlePlayer(Sprite sprite) : WorldRenderer
{
    private readonly List<Particle> _particles = [];

    // Mere decoration must not use up the game's random numbers.
    private readonly Random _random = new(1);
    /// <summary>
    /// The fraction of a particle still owed, carried from frame to frame.
    /// </summary>
    private float _backlog;

    public bool IsPlaying { get; private set; } = true;

    public int Count => _particles.Count;

    public float PerSecond { get; set; } = 10;

    public float Lifetime { get; set; } = 1;

    public Vector2 Velocity { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The size of the box around the object in which particles appear.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Particles appear all over the camera's view instead, as rain does.</summary>
    public bool FillsView { get; set; }

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    protected internal override void Collect(WorldPass pass)
    {
        if (_particles.Count > 0)
        {
            pass.AddCustom(this, Owner.Position.Y);
        }
    }

    protected internal override void DrawCustom(WorldPass pass, DrawList list)
    {
        foreach (var particle in _particles)
        {
            var matrix = Matrix3x2.CreateScale(particle.Size / Sprite.UnitsPerWorldUnit);
            // Set after the scale, so the position stays in world units. Larger particles also
            // drift faster.
            matrix.Translation = particle.Start + (Velocity * particle.Size * particle.Age);
            // Fades in over the first sixth of the lifetime and out over the last, as twice the
            // sine is 1 or more between them.
            var opacity = Scalar.Clamp01(2 * float.SinPi(particle.Age / Lifetime));
            list.DrawSprite(sprite, matrix * pass.WorldToScreen, (Color * MaterialTint).Faded(opacity));
        }
    }

    protected override void OnFrame()
    {
        // The span gives references into the list, so the ages change in place; the list must not
        // grow or shrink during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += Clock.Delta;
        }

        // New particles join at the end and all age alike, so the expired ones are always at the
        // front.
        var expired = 0;
        while (expired < _particles.Count && _particles[expired].Age >= Lifetime)
        {
            expired++;
        }

        _particles.RemoveRange(0, expired);
        // At 10 a second and frames of 0.016 s the backlog grows by 0.16, so the seventh frame
        // emits one and keeps 0.12.
        for (_backlog += IsPlaying ? PerSecond * Clock.Delta : 0; _backlog >= 1; _backlog--)
        {
            Emit();
        }
    }

    private void Emit()
    {
        // The view is widened by half of what a particle of size 1 drifts in its life. Without a
        // main camera the box around the object serves instead.
        var area = FillsView && Camera.Main is { } camera
            ? camera.View.Inflate(Velocity.Length() * Lifetime / 2)
            : Rect.Around(Owner.Position.XY(), Area);
        var start = area.Min + (area.Size * new Vector2(_random.NextSingle(), _random.NextSingle()));
        _particles.Add(new Particle(start, float.Lerp(0.75f, 1.25f, _random.NextSingle()), 0));
    }

    private record struct Particle(Vector2 Start, float Size, float Age);
}
