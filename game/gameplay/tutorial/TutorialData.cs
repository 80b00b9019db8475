using Newtonsoft.Json;

namespace Cordon.Game;

/// <summary>One step of the tutorial, as it is authored and stored.</summary>
public sealed class TutorialData
{
    public bool finishTutorialStep;

    /// <summary>Played on demand, and passed over by the main sequence.</summary>
    public bool isInterleavedTutorial;

    /// <summary>Seconds between the request and the step's start.</summary>
    public int playTutTimes;

    public TutorialName tutorialName;
    public TutorialEvent tutorialStep = new();
}

/// <summary>What starts a step. It is stored as an empty object, and bound again at every start.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class TutorialEvent
{
    public Action? Handler { get; init; }
}
