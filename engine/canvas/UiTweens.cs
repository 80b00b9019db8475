/*
 * Animates canvas properties by handing Tweens a target, a getter, a setter, an end value and a
 * duration. Single numbers go through Tweens.Value, vectors through Tweens.Between with
 * Vector2.Lerp.
 */
namespace Cordon.Engine;

/// <summary>Tweens of canvas objects.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tweens.Value(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    /// <summary>
    /// The setter reads the colour anew and replaces only its alpha, so a change of hue meanwhile
    /// is kept.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tweens.Value(graphic, () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tweens.Value(image, () => image.FillAmount, value => image.FillAmount = value, amount, duration);

    /// <summary>
    /// Steps go through the Value setter, which clamps them to MaxValue and raises Changed when the
    /// value differs.
    /// </summary>
    public static Tween SlideTo(this Slider slider, float to, float duration) =>
        Tweens.Value(slider, () => slider.Value, value => slider.Value = value, to, duration);

    public static Tween MoveAnchoredTo(this UiTransform ui, Vector2 position, float duration) =>
        Tweens.Between(ui, () => ui.AnchoredPosition, value => ui.AnchoredPosition = value, position, duration, Vector2.Lerp);

    /// <summary>
    /// This is the final size only if the anchors are together; stretched across a parent 300 wide,
    /// -20 gives 280.
    /// </summary>
    public static Tween ResizeTo(this UiTransform ui, Vector2 size, float duration) =>
        Tweens.Between(ui, () => ui.SizeDelta, value => ui.SizeDelta = value, size, duration, Vector2.Lerp);
}
