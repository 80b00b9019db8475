namespace Cordon.Engine;

/// <summary>A state of an animator. Its length in seconds is what normalised cross-fades are measured in.</summary>
public sealed record AnimationState(string Name, float Length = 1)
{
    public int Hash { get; } = Animator.Hash(Name);
}

/// <summary>
/// Keeps which animation plays, since when, and what it fades from. Turning that into a pose is left to whoever
/// draws the object, so an animator that nobody sees costs nothing.
/// </summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private double enteredAt;
    private float fadeSeconds;

    public IReadOnlyList<AnimationState> States => states;

    public AnimationState State { get; private set; } = states[0];

    public AnimationState PreviousState { get; private set; } = states[0];

    public bool InRealTime { get; set; }

    public float StateTime => (float)(Now - enteredAt);

    /// <summary>The weight of <see cref="State"/> against <see cref="PreviousState"/>.</summary>
    public float Blend => fadeSeconds > 0 ? Math.Min(StateTime / fadeSeconds, 1) : 1;

    private double Now => InRealTime ? Time.Real : Time.Game;

    /// <summary>A hash of a state's name that is the same in every run (FNV-1a).</summary>
    public static int Hash(string name) => (int)name.Aggregate(2166136261u, static (hash, letter) => (hash ^ letter) * 16777619u);

    /// <summary>Fades to a state over a share of the present state's length.</summary>
    public void CrossFade(int hash, float normalisedLength)
    {
        var next = Array.Find(states, state => state.Hash == hash) ?? throw new ArgumentException($"{SceneObject} has no state {hash}.");
        fadeSeconds = normalisedLength * State.Length;
        if (next != State)
            (PreviousState, State, enteredAt) = (State, next, Now);
    }

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;
}
