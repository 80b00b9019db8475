namespace Cordon.Engine;

/// <summary>A short authored animation that can be played again and again.</summary>
/// <param name="show">Puts things as they are at a progress from 0 to 1.</param>
public sealed class Timeline(float duration, Action<float> show) : Component
{
    private Tween? playing;

    /// <summary>Raised when it has run out, or was stopped while it played.</summary>
    public event Action<Timeline>? Stopped;

    public void Play()
    {
        if (playing is not { IsActive: true })
            playing = new Tween(this, duration, () => show).Eased(Ease.Linear).OnKill(() => Stopped?.Invoke(this));
    }

    public void Stop() => playing?.Kill();
}
