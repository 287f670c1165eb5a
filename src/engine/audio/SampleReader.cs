namespace Flintmere.Engine;

/// <summary>Keeps at hand only the stretch of a clip that is being played: a whole tune would take 18 MB.</summary>
internal sealed class SampleReader(AudioClip clip)
{
    private const int BlockLength = 16 * 1024;

    private readonly short[] _block = new short[Math.Min(BlockLength, clip.SampleCount)];
    private int _first = -BlockLength;

    public short this[int index]
    {
        get
        {
            if ((uint)(index - _first) >= _block.Length)
            {
                _first = index;
                clip.Read(index, _block);
            }

            return _block[index - _first];
        }
    }
}
