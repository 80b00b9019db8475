namespace Cordon.Game;

/// <summary>Where flying rewards land. Each arrival restarts its animation.</summary>
public sealed class Attractor : Component
{
    public Timeline? director;

    /// <summary>Where it stood when it woke.</summary>
    public Vector3 Position { get; private set; }

    public Vector3 CurrentPosition => Transform.Position;

    public void OnAttractCompleted()
    {
        director?.Stop();
        director?.Play();
    }

    protected override void OnWake() => Position = CurrentPosition;
}
