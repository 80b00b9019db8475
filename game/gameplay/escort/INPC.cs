namespace Cordon.Game;

/// <summary>A character that has no part in the rules.</summary>
public interface INPC
{
    AnimationCollection animatorCollection { get; set; }

    Animator animator { get; set; }
}
