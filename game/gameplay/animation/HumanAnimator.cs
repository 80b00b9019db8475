namespace Cordon.Game;

/// <summary>Fades a person's animator from one body animation to the next.</summary>
public sealed class HumanAnimator(Animator animator, AnimationCollection animatorCollection) : IAnimatorHandler
{
    public void OnPlayAnim(EBodyAnimation animation, float parameter)
    {
        var data = animatorCollection.GetBodyAnimationData(animation);
        animator.CrossFade(data.hash, Time.Delta);
        if (data.parameterName != "")
            animator.SetFloat(data.parameterName, parameter);
    }
}
