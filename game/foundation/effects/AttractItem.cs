/*
 * Animates one icon of an AttractEffect in two stages: it grows while moving to a random point of
 * the spawn area, then flies to the target. On arrival it hides itself and reports back through
 * the callback.
 */
namespace Cordon.Game;

/// <summary>One icon of a burst: it pops out of the spawn point, then flies to the target.</summary>
public sealed class AttractItem : Component
{
    private const float FirstLegShare = 0.3f;

    public required Image image;
    public SoundID soundIDAppear;
    public SoundID soundIDCollected;

    private UiTransform rect => SceneObject.Ui;

    public void SetSprite(Sprite sprite) => image.Sprite = sprite;

    public void Play(
        UiTransform root, float radius, Vector3 target, float AppearDuration, float MoveDuration, Ease AppearEase, Ease MoveEase,
        float delay, Action? OnReachTarget)
    {
        var scatter = root.GetRandomPositionInRect();
        SceneObject.SetActive(true);
        // Resets what the last flight left behind, since the same icon is played again and again.
        rect.LocalScale = Vector3.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        GameService.PlaySound(soundIDAppear);
        // Join runs the move alongside the scaling, and the second Append waits for both. The
        // flight passes a point 30% of the way from the root to the target.
        new Sequence(this)
            .Append(rect.ScaleTo(Vector3.One, AppearDuration).Eased(AppearEase))
            .Join(rect.MoveAnchoredTo(scatter, AppearDuration).Eased(AppearEase))
            .Append(rect.MoveThrough([Vector3.Lerp(root.Position, target, FirstLegShare), target], MoveDuration).Eased(MoveEase))
            .After(delay)
            .OnComplete(() =>
            {
                GameService.PlaySound(soundIDCollected);
                ReturnPool();
                OnReachTarget?.Invoke();
            });
    }

    /// <summary>
    /// Only hides the icon; AttractEffect still holds it in its list for the next burst.
    /// </summary>
    public void ReturnPool()
    {
        SceneObject.SetActive(false);
        rect.AnchoredPosition = Vector2.Zero;
    }
}
