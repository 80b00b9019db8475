namespace Cordon.Game;

/// <summary>The ways in which a window could be animated.</summary>
public enum AnimationType
{
    None,
    Script,
    Timeline,
}

/// <summary>Brings a window in and takes it out.</summary>
public abstract class UIAnimation : Component
{
    /// <summary>For building the template: introduces the animation to the window on the same object.</summary>
    public virtual void OnValidate() => SceneObject.Find<Window>()?.RegistNewUIAnimation(this);

    public abstract void PlayIn(Action? onComplete);

    public abstract void PlayOut(Action? onComplete);
}
