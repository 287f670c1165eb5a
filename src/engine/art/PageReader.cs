using System.IO.Compression;

namespace Flintmere.Engine;

/// <summary>Unpacks a baked page from its top row down, as much at a time as the caller has room for.</summary>
public sealed class PageReader : IDisposable
{
    private readonly string _path;
    private readonly BrotliStream _pixels;

    internal PageReader(string path)
    {
        _path = path;
        _pixels = new BrotliStream(ContentFolder.Read(path, File.OpenRead), CompressionMode.Decompress);
    }

    /// <exception cref="ContentException">The file is damaged.</exception>
    public void Fill(Span<byte> rows)
    {
        try
        {
            _pixels.ReadExactly(rows);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or InvalidOperationException)
        {
            throw ContentFolder.Damaged(_path, error);
        }
    }

    public void Dispose() => _pixels.Dispose();
}
