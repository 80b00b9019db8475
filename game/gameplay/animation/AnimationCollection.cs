namespace Cordon.Game;

/// <summary>The animator state of each body animation.</summary>
public sealed class AnimationCollection : ConfigAsset
{
    public Dictionary<EBodyAnimation, AnimationData> bodyAnimation = [];

    public AnimationData GetBodyAnimationData(EBodyAnimation animation) => bodyAnimation[animation];

    /// <summary>Computes every entry's hash from its name. Loading does so by itself.</summary>
    public void AddAnimation()
    {
        foreach (var data in bodyAnimation.Values)
            data.HashAnimationClip();
    }

    protected override void Validate()
    {
        foreach (var animation in Enum.GetValues<EBodyAnimation>())
            Require(bodyAnimation.ContainsKey(animation), nameof(bodyAnimation), $"lacks {animation}");

        AddAnimation();
    }
}
