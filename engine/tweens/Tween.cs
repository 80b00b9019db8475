namespace Cordon.Engine;

/// <summary>
/// A change over time. It begins in the next tween step, takes its starting value then, and ends silently when its
/// target is destroyed.
/// </summary>
public class Tween
{
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? started, completed, killed;
    private Ease ease = Ease.OutQuad;
    private float delay, elapsed;
    private int loops = 1;
    private bool yoyo, hasBegun, inRealTime;

    /// <param name="begin">Reads the starting value and returns what applies a progress from 0 to 1.</param>
    public Tween(object? target, float duration, Func<Action<float>>? begin)
    {
        Target = target;
        Duration = float.IsFinite(duration) ? Math.Max(duration, 0) : 0;
        this.begin = begin;
        Tweens.Add(this);
    }

    public bool IsActive { get; private set; } = true;

    internal object? Target { get; }

    internal float TotalDuration => delay + Duration * Math.Max(loops, 1);

    private protected float Duration { get; set; }

    public Tween Eased(Ease curve) => With(ref ease, curve);

    public Tween After(float seconds) => With(ref delay, seconds);

    public Tween InRealTime() => With(ref inRealTime, true);

    /// <summary>Plays <paramref name="count"/> times, or without end for -1. A yoyo plays every second time backwards.</summary>
    public Tween Looped(int count, bool yoyo = false) => With(ref loops, count).With(ref this.yoyo, yoyo);

    public Tween OnStart(Action? handler) => With(ref started, handler);

    public Tween OnComplete(Action? handler) => With(ref completed, handler);

    /// <summary>Runs when the tween ends for any reason but the destruction of its target.</summary>
    public Tween OnKill(Action? handler) => With(ref killed, handler);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;

        IsActive = false;
        Guard.Run(killed);
    }

    internal void Advance() => Seek(elapsed + (inRealTime ? Time.RealDelta : Time.Delta));

    internal void Seek(float time)
    {
        elapsed = time;
        IsActive &= Target == null || Target.IsAlive();
        if (!IsActive || time < delay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            apply = begin?.Invoke();
            Guard.Run(started);
        }

        bool finished = loops >= 0 && time >= TotalDuration - 1e-5f;
        float rounds = finished || Duration == 0 ? Math.Max(loops, 1) : (time - delay) / Duration;
        int round = finished ? (int)rounds - 1 : (int)rounds;
        Apply(yoyo && round % 2 == 1 ? 1 - (rounds - round) : rounds - round);
        if (!finished || !IsActive)
            return;

        IsActive = false;
        Guard.Run(completed);
        Guard.Run(killed);
    }

    private protected virtual void Apply(float progress) => apply?.Invoke(ease.At(progress));

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
