/*
 * Signals two failures of a figure's AI, a command that no processor recognises and a destination
 * that cannot be found, with a default message for throwers that give none.
 */
namespace Flintmere;

public sealed class AI_UnrecognizableCommandException(
    string message = AI_UnrecognizableCommandException.DEFAULT_MESSAGE, Exception? inner = null)
        : Exception(message, inner)
{
    public const string DEFAULT_MESSAGE =
        "Given Command type was not recognized and cannot be handled by registered processors.";
}

public sealed class AI_CannotFindDestException(
    string message = AI_CannotFindDestException.DEFAULT_MESSAGE, Exception? inner = null) : Exception(message, inner)
{
    public const string DEFAULT_MESSAGE = "Coundn't find destination point.";
}
