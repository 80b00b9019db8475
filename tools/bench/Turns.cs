namespace Cordon.Tools;

/// <summary>
/// Lets a trial that the bench runs together with others play only in its turn, a few frames at a time while they wait, so
/// that whatever else the machine is doing weighs on all of them alike. A trial that runs alone plays on unhindered.
/// </summary>
internal sealed class Turns
{
    /// <summary>What a trial prints when its turn is over, when it has measured, and what the bench answers at the end.</summary>
    public const string Over = "turn", Measured = "measured", Stop = "stop";

    private const int FramesPerTurn = 8;

    private readonly Player player;
    private int frames;
    private bool isStopped;

    private Turns(Player player)
    {
        this.player = player;
        player.Stepping += Step;
        Wait();
    }

    /// <summary>Waits for the first turn, which comes once all trials are ready. Null when this trial runs alone.</summary>
    public static Turns? Begin(Player player) => Terminal.IsInputRedirected ? new Turns(player) : null;

    /// <summary>Says that this trial has measured, and plays on in turns until the bench says that all have.</summary>
    public void GoOn(Action play)
    {
        Terminal.Print(Measured);
        while (!isStopped)
            play();
    }

    private void Step()
    {
        if (++frames % FramesPerTurn == 0)
            Wait();
    }

    private void Wait()
    {
        Terminal.Print(Over);
        if (Terminal.ReadLine() is null or Stop)
        {
            player.Stepping -= Step;
            isStopped = true;
        }
    }
}
