/*
 * Seals a payload behind a 12-byte header and checks that header when reading it back. Seal writes
 * the signature at byte 0, the payload's length at 4 and its checksum at 8, then the payload. Open
 * rejects a wrong signature or length before it makes room for the payload, and compares the
 * checksum last.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Runtime.Serialization;

namespace Quenwick;

/// <summary>
/// The frame around a written graph: a signature with the format's version, the length and a checksum.
/// </summary>
internal static class Envelope
{
    public const int HeaderLength = 12;

    private const int LengthOffset = 4;
    private const int ChecksumOffset = 8;
    /// <summary>
    /// Seal and Open share this limit of 134,217,728 bytes, so Seal refuses to write what Open
    /// would reject. It also keeps filled * 4 in Open within an int.
    /// </summary>
    private const int LongestPayload = 128 << 20;
    private const int FirstReadLength = 64 << 10;

    private static ReadOnlySpan<byte> Signature => "QWG1"u8;

    public static byte[] Seal(ReadOnlySpan<byte> payload)
    {
        if (payload.Length > LongestPayload)
        {
            throw new SerializationException("The data is too large to be read back.");
        }

        var bytes = GC.AllocateUninitializedArray<byte>(HeaderLength + payload.Length);
        Signature.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(LengthOffset), payload.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(ChecksumOffset), Checksum(payload));
        payload.CopyTo(bytes.AsSpan(HeaderLength));
        return bytes;
    }

    public static byte[] Open(Stream stream)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        Fill(header, stream);
        var length = BinaryPrimitives.ReadInt32LittleEndian(header[LengthOffset..]);
        if (!header.StartsWith(Signature) || length is < 0 or > LongestPayload)
        {
            throw new SerializationException("The data is not an object graph of this version.");
        }

        // The length is only a claim, so room is made as the bytes arrive.
        byte[] payload = [];
        while (payload.Length < length)
        {
            var filled = payload.Length;
            // Room grows fourfold and stops at length: a claim of 300,000 bytes gives 65,536, then
            // 262,144, then 300,000. A short stream with a large claim therefore fails in Fill at
            // an early step.
            Array.Resize(ref payload, Math.Min(length, Math.Max(filled * 4, FirstReadLength)));
            Fill(payload.AsSpan(filled), stream);
        }

        return Checksum(payload) == BinaryPrimitives.ReadUInt32LittleEndian(header[ChecksumOffset..])
            ? payload
            : throw new SerializationException("The data is damaged: its checksum does not match.");
    }

    private static void Fill(Span<byte> buffer, Stream stream)
    {
        if (stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) < buffer.Length)
        {
            throw new SerializationException("The data is cut short.");
        }
    }

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        // The cast drops a tail shorter than eight bytes: 20 bytes give two words, and the second
        // loop takes the last four singly.
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (var word in words)
        {
            crc = BitOperations.Crc32C(crc, word);
        }

        foreach (var rest in bytes[(words.Length * sizeof(ulong))..])
        {
            crc = BitOperations.Crc32C(crc, rest);
        }

        return ~crc;
    }
}
