namespace Cordon.Game;

/// <summary>The tick by which the live features count down, once in each second of game time.</summary>
public sealed class Clock : Component
{
    private readonly Wait second = Wait.Seconds(1);

    public static event EventHandler? Tick;

    public IEnumerator Activate()
    {
        yield return null;
        StartRoutine(TickCount());
    }

    private IEnumerator TickCount()
    {
        while (true)
        {
            yield return second;
            Guard.Run(this, static clock => Tick?.Invoke(clock, EventArgs.Empty));
        }
    }
}
