using System.ComponentModel;

namespace Cordon.Platform;

/// <summary>What becomes of a call to a stand-in.</summary>
public enum Outcome
{
    Success,
    Failure,
    Silence,
}

/// <summary>How one stand-in answers, as the services file sets it: <c>{ "latency": 2, "outcome": "Failure" }</c>.</summary>
[Description("an object with a known outcome and no negative time")]
public class Conduct
{
    /// <summary>Real seconds until the answer.</summary>
    public double latency;

    public Outcome outcome;

    internal virtual bool IsValid => double.IsFinite(latency) && latency >= 0 && Enum.IsDefined(outcome);

    /// <summary>Tells <paramref name="answer"/> in a later frame whether the call succeeded, unless the service is silent.</summary>
    internal void Answer(Action<bool> answer)
    {
        if (outcome != Outcome.Silence)
            MainThread.After(latency, () => answer(outcome == Outcome.Success));
    }

    /// <summary>The same for a call that needs the network: offline, it fails in the next frame.</summary>
    internal void AnswerOverNetwork(Action<bool> answer)
    {
        if (Device.IsOnline)
            Answer(answer);
        else
            MainThread.After(0, () => answer(false));
    }
}
