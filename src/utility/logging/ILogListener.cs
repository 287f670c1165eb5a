namespace Quenwick;

public interface ILogListener
{
    /// <summary>Moves the buffered lines to the file.</summary>
    void Flush(string fileName);

    /// <summary>A copy of the lines not yet written, oldest first.</summary>
    string[] GetLogBuffer();
}
