/*
 * Stores up to 100 circular reveals and tells whether a point lies in one of them. Slot i of the
 * five arrays describes one reveal, and only the slots below m_revealCount are in use. TryAdd
 * fills the next slot, Advance runs the clocks, and Contains tests the inner radius without regard
 * to the time elapsed. Fits has to pass on a loaded record before the loops index into it.
 */
namespace Flintmere;

public sealed partial class M_FogMechanicsGPU
{
    /// <summary>The reveals as parallel arrays, which the material takes as they are. None is ever removed.</summary>
    [Serializable]
    public sealed class DAT_RevealRequests
    {
        public const int CAPACITY = 100;

        public Vector4[] m_revealPositions = new Vector4[CAPACITY];
        public float[] m_revealRadius = new float[CAPACITY];
        public float[] m_revealRadiusInner = new float[CAPACITY];
        public float[] m_revealTimeElapsed = new float[CAPACITY];
        public float[] m_revealTime = new float[CAPACITY];
        public int m_revealCount;
        /// <summary>
        /// Taken off the radius when a reveal is added, so changing it leaves earlier reveals as
        /// they are.
        /// </summary>
        public float m_floatRadiusInnerDiff = 2;

        public bool TryAdd(Vector2 position, float radius, float time)
        {
            if (m_revealCount >= CAPACITY)
            {
                return false;
            }

            var i = m_revealCount++;
            m_revealPositions[i] = new Vector4(position, 0, 0);
            m_revealRadius[i] = radius;
            // With a difference of 2, a radius of 5 gives 3, while 1.5 gives 0, and Contains then
            // matches no point.
            m_revealRadiusInner[i] = MathF.Max(0, radius - m_floatRadiusInnerDiff);
            m_revealTimeElapsed[i] = 0;
            m_revealTime[i] = time;
            return true;
        }

        public void Advance(float seconds)
        {
            for (var i = 0; i < m_revealCount; i++)
            {
                // A clock stops at the first step that reaches its time and may end past it: a
                // time of 1 with steps of 0.4 ends at 1.2.
                if (m_revealTimeElapsed[i] < m_revealTime[i])
                {
                    m_revealTimeElapsed[i] += seconds;
                }
            }
        }

        public bool Contains(Vector2 point)
        {
            for (var i = 0; i < m_revealCount; i++)
            {
                var radius = m_revealRadiusInner[i];
                // Comparing squares spares the root; a point exactly on the edge counts as
                // outside.
                if (Vector2.DistanceSquared(point, m_revealPositions[i].AsVector2()) < radius * radius)
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>Whether a record read from a file holds its count of reveals, and room for the rest.</summary>
        public bool Fits() => m_revealCount is >= 0 and <= CAPACITY
            && ((Array?[])[m_revealPositions, m_revealRadius, m_revealRadiusInner, m_revealTimeElapsed, m_revealTime])
                .All(array => array?.Length == CAPACITY);

        public override string ToString() =>
            $"{nameof(DAT_RevealRequests)}:{{{string.Concat(Enumerable.Range(0, m_revealCount).Select(Describe))}\n}}";

        private string Describe(int i) =>
            $"\nReveal[{i}]{{\nposition: {m_revealPositions[i]},\nradius: {m_revealRadius[i]},"
            + $"\nradiusInner: {m_revealRadiusInner[i]},\ntime: {m_revealTime[i]},"
            + $"\ntimeElapsed: {m_revealTimeElapsed[i]}\n}},";
    }
}
