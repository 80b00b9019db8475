namespace Cordon.Engine;

/// <summary>How a control shows its state.</summary>
public enum Transition
{
    None,
    ColorTint,

    /// <summary>The tint, and a change of size by the animator on the same object.</summary>
    Animation,
}

/// <summary>What a control shows.</summary>
public enum ControlState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>A UI object that the player works. Its state shades everything below it.</summary>
public abstract class Control : Component, IPointerHandler
{
    private const float AnimationSeconds = 0.08f;

    private static readonly AnimationState[] AnimationStates =
        [.. Enum.GetNames<ControlState>().Select(name => new AnimationState(name, AnimationSeconds))];

    private static readonly float[] Scales = [1, 1.02f, 0.96f, 1];
    private static readonly Shade[] Shades = [Shade.None, new(1, Lift: 0.1f), new(1, Lift: -0.16f), new(0.55f, Lift: -0.12f, Grey: 0.9f)];

    public bool Interactable { get; set; } = true;

    public Transition Transition { get; set; } = Transition.ColorTint;

    /// <summary>True when neither the control nor a group above it is switched off.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Transform; node != null; node = node.Parent)
            {
                if (node.SceneObject.Find<CanvasGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : Pointers.IsPressed(SceneObject) ? ControlState.Pressed
        : SceneObject.Ui.ContainsScreenPoint(Input.MousePosition) && Pointers.ReceiverAt(Input.MousePosition) == SceneObject ? ControlState.Hover
        : ControlState.Normal;

    /// <summary>The animator that <see cref="Transition.Animation"/> needs beside the control.</summary>
    public static Animator NewAnimator() => new(AnimationStates);

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnPointerClick(PointerEvent pointer) { }

    internal void ShowState(UiPainter painter)
    {
        if (Transition == Transition.None)
            return;

        int state = (int)State;
        painter.Shade = Shades[state].Under(painter.Shade);
        if (Transition != Transition.Animation || SceneObject.Find<Animator>() is not { } animator)
            return;

        if (animator.State != AnimationStates[state])
            animator.CrossFade(AnimationStates[state].Hash, 1);

        float scale = float.Lerp(Scales[Array.IndexOf(AnimationStates, animator.PreviousState)], Scales[state], animator.Blend);
        painter.ToPixels = Matrix3x2.CreateScale(scale, SceneObject.Ui.Rect.Center) * painter.ToPixels;
    }
}
