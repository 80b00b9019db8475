using Raylib_cs;

namespace Cordon.Desktop;

/// <summary>Passes the keys to the engine. Presses come from Raylib's queue, which also holds those released already.</summary>
internal sealed class Keyboard
{
    private const int DigitCount = 10;

    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>().Where(key => key != Key.None).ToDictionary(CodeOf);

    private readonly List<KeyboardKey> held = [];

    /// <summary>Call it after each poll of the window, since the next one empties the queue.</summary>
    public void QueueChanges()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var code and not KeyboardKey.Null)
        {
            if (!Keys.TryGetValue(code, out var key))
                continue;

            Release(code);
            held.Add(code);
            Input.QueueKey(key, down: true);
        }

        for (int index = held.Count - 1; index >= 0; index--)
        {
            if (!Raylib.IsKeyDown(held[index]))
                Release(held[index]);
        }
    }

    private static KeyboardKey CodeOf(Key key) =>
        key - Key.Digit0 is >= 0 and < DigitCount and var digit ? KeyboardKey.Zero + digit : Enum.Parse<KeyboardKey>(key.ToString());

    private void Release(KeyboardKey code)
    {
        if (held.Remove(code))
            Input.QueueKey(Keys[code], down: false);
    }
}
