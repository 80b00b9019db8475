using Newtonsoft.Json;

namespace Cordon.Engine;

/// <summary>
/// Reads JSON text, and counts the members that an object names a second time. Any reader keeps only one of the two
/// without a word, so a text that repeats a member was not written whole by this game.
/// </summary>
public sealed class MemberCountingReader(TextReader text) : JsonTextReader(text)
{
    private readonly Stack<HashSet<string>> open = [];

    public int Repeats { get; private set; }

    public override bool Read()
    {
        if (!base.Read())
            return false;

        switch (TokenType)
        {
            case JsonToken.StartObject:
                open.Push(new HashSet<string>(StringComparer.Ordinal));
                break;
            case JsonToken.EndObject:
                open.Pop();
                break;
            case JsonToken.PropertyName when !open.Peek().Add((string)Value!):
                Repeats++;
                break;
        }

        return true;
    }
}
