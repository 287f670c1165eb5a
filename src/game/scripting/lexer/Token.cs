namespace Flintmere;

public interface IToken
{
    /// <summary>The matched text; for a literal, the text between the quotes.</summary>
    string GetValue();

    ITokenDef GetDefinition();

    string GetTokenName();

    TokenType GetTType();

    /// <summary>What a later stage has noted about the token; null as the lexer makes it.</summary>
    object? GetPayload();

    void SetPayload(object? o);
}

public sealed class Token(string value, ITokenDef definition) : IToken
{
    private readonly string m_value = value;
    private readonly ITokenDef m_definition = definition;
    private object? m_payload;

    public string GetValue() => m_value;

    public ITokenDef GetDefinition() => m_definition;

    public string GetTokenName() => m_definition.GetNameShort();

    public TokenType GetTType() => m_definition.GetTType();

    public object? GetPayload() => m_payload;

    public void SetPayload(object? o) => m_payload = o;
}
