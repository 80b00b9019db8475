namespace Cordon.Game;

/// <summary>Plays fly-to-target bursts from a pool that grows while they overlap.</summary>
public sealed class EffectTriggerer
{
    public required Transform effectRoot;
    public required Template<AttractEffect> effectTemplate;

    private readonly List<AttractEffect> effectPool = [];
    private Sprite? elementSprite;

    public void SetSprite(Sprite sprite) => elementSprite = sprite;

    public void Play(Transform? spawnArea, Attractor attractor, Action? OnComplete = null)
    {
        var effect = ReuseCoinEffect(attractor);
        if (elementSprite != null)
            effect.SetElementSprite(elementSprite);

        effect.SetPosition(spawnArea);
        effect.Play(OnComplete);
    }

    /// <summary>An idle effect, which keeps the target that it was made with, or a new one.</summary>
    public AttractEffect ReuseCoinEffect(Attractor attractor)
    {
        if (effectPool.Find(effect => !effect.IsAnimating) is { } idle)
            return idle;

        effectPool.Add(effectTemplate.Instantiate(effectRoot));
        effectPool[^1].SetAttractor(attractor);
        return effectPool[^1];
    }
}
