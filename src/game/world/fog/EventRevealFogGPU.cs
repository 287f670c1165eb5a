/*
 * Carries a request to open a circle in the fog to M_FogMechanicsGPU, which listens for it.
 */
namespace Flintmere;

public sealed class EventRevealFogGPU(Vector2 position, float radius, float time) : Event
{
    public Vector2 position = position;
    public float radius = radius;
    public float time = time;

    public override string ToString() =>
        $"{nameof(EventRevealFogGPU)}{{\nposition: {position}\nradius: {radius}\ntime: {time}\n}}";
}
