namespace Cordon.Engine;

/// <summary>Tweens that play one after another or together, as one tween. It plays once, and cannot be looped.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0, null)
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastStart;

    /// <summary>Adds a tween that begins when all before it have ended.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Adds a tween that begins together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    private protected override void Apply(float progress)
    {
        float time = progress * Duration;
        foreach (var (start, tween) in members)
        {
            if (IsActive && time >= start)
                tween.Seek(progress >= 1 ? tween.TotalDuration : time - start);
        }
    }

    private Sequence Insert(float start, Tween tween)
    {
        Tweens.Remove(tween);
        members.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }
}
