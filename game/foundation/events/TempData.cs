namespace Cordon.Game;

/// <summary>The payload with which <see cref="PosterTest"/> and <see cref="ListenerTest"/> try the event bus out.</summary>
public sealed class TempData(int tempInt, float tempFloat, string tempString)
{
    public int tempInt = tempInt;
    public float tempFloat = tempFloat;
    public string tempString = tempString;
}
