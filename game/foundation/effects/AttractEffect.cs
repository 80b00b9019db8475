/*
 * Creates its icons once, on waking, and reuses them for each burst. A caller sets the target, and
 * if wanted the sprite and position, before Play, which starts the icons one after another.
 * IsAnimating stays true until the last one is due, and EffectTriggerer relies on it to pick an
 * idle effect.
 */
namespace Cordon.Game;

/// <summary>A burst of icons that fly from a spawn area to an <see cref="Attractor"/>.</summary>
public sealed class AttractEffect : Component
{
    public required UiTransform rect;
    public Attractor? target;
    public required Template<AttractItem> itemTemplate;
    public ParticleBurst? particle;
    public int numberOfElement;
    public float AppearDuration = 0.65f;
    public float MoveDuration = 1;
    public Ease AppearEase = Ease.OutExpo;
    public Ease MoveEase = Ease.InFlash;
    public float interval = 0.05f;

    private readonly List<AttractItem> listElement = [];
    private Camera? mainCam;

    public bool IsAnimating { get; private set; }

    public void SetPosition(Transform? sender)
    {
        // A UI sender already has a usable position, while one in the world is projected to the
        // screen by the camera.
        if (sender == null)
            rect.Position = Vector3.Zero;
        else
            Transform.Position = sender is UiTransform ? sender.Position : mainCam!.WorldToScreen(sender.Position);
    }

    public void SetAttractor(Attractor attractor) => target = attractor;

    public void SetElementSprite(Sprite sprite) => listElement.ForEach(item => item.SetSprite(sprite));

    public void Play(Action? Oncomplete)
    {
        IsAnimating = true;
        particle?.Stop();
        particle?.Play();
        foreach (var (index, item) in listElement.Index())
            item.Play(rect, 0, target!.Position, AppearDuration, MoveDuration, AppearEase, MoveEase, interval * index,
                OnElementReachTarget);

        // Waits for the last icon, which starts interval * (count - 1) late: ten icons at the
        // default times give 0.65 + 1 + 0.05 * 9 = 2.1 seconds.
        this.StartDelayAction(AppearDuration + MoveDuration + interval * (listElement.Count - 1), () =>
        {
            OnAnimComplete();
            Oncomplete?.Invoke();
        });
    }

    public void OnElementReachTarget() => target!.OnAttractCompleted();

    public void OnAnimComplete() => IsAnimating = false;

    protected override void OnWake()
    {
        mainCam = Camera.Main;
        // The count is read only here, so a later change to numberOfElement adds no icons.
        for (int count = 0; count < numberOfElement; count++)
        {
            listElement.Add(itemTemplate.Instantiate(Transform));
            listElement[^1].SceneObject.SetActive(false);
        }
    }
}
