namespace Cordon.Game;

/// <summary>Switches the escort's animator to a body animation at once.</summary>
public sealed class NPCAnimator(Animator animator, AnimationCollection animatorCollection) : IAnimatorHandler
{
    public void OnPlayAnim(EBodyAnimation animation, float parameter)
    {
        var data = animatorCollection.GetBodyAnimationData(animation);
        animator.CrossFade(data.hash, 0);
        animator.SetFloat(data.parameterName, parameter);
    }
}
