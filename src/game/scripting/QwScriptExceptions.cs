namespace Flintmere;

/// <summary>The source holds a character that begins no token.</summary>
public class QwScript_LexicalException(string detail, Exception? inner)
    : Exception(MESSAGE_PREFIX + detail, inner)
{
    public const string MESSAGE_PREFIX = "Lexical Error: ";

    public QwScript_LexicalException(string detail) : this(detail, null)
    {
    }
}

/// <summary>The tokens do not form a statement.</summary>
public class QwScript_SyntaxException(string detail, Exception? inner)
    : Exception(MESSAGE_PREFIX + detail, inner)
{
    public const string MESSAGE_PREFIX = "Syntax Error: ";

    public QwScript_SyntaxException(string detail) : this(detail, null)
    {
    }
}

/// <summary>A well-formed statement cannot be evaluated.</summary>
public class QwScript_SemanticException(string detail, Exception? inner)
    : Exception(MESSAGE_PREFIX + detail, inner)
{
    public const string MESSAGE_PREFIX = "Semantic Error: ";

    public QwScript_SemanticException(string detail) : this(detail, null)
    {
    }
}
