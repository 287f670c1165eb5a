namespace Flintmere.Engine;

/// <summary>Data with rules that the types of its fields cannot say. The loader refuses a file that breaks one.</summary>
public interface ICheckedData
{
    /// <summary>The rule that the data breaks, in words, or null.</summary>
    string? BrokenRule();
}
