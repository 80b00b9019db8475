namespace Cordon.Game;

/// <summary>An animator's state, and the float parameter that goes with it, if any.</summary>
public sealed class AnimationData
{
    public string animName = "";
    public int hash;
    public string parameterName = "";

    public void HashAnimationClip() => hash = Animator.Hash(animName);
}
