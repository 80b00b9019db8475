/*
 * Shows messages in a fixed set of toasts made in advance. Init fills the queue with hidden toasts
 * and must run before a message is pushed, as taking from an empty queue throws.
 * PushNewNotification then takes the next toast through Reuse and shows the message in it.
 */
namespace Cordon.Game;

/// <summary>The edge of the screen at which toasts gather.</summary>
public enum PushType
{
    FromTop,
    FromBottom,
}

/// <summary>A few toasts that are used in turn, the oldest first.</summary>
public sealed class PushNotificationManager : Component
{
    public PushType PushType;
    public required Template<PushNotification> toastTemplate;
    public float showDuration = 0.1f;
    public float visibleDuration = 3;
    public float hideDuration = 0.15f;
    public float height = 100;
    public int MaxNotiCount = 3;

    private readonly Queue<PushNotification> pushNotifications = new();

    public void Init()
    {
        SceneObject.Get<LayoutGroup>().ChildAlignment = PushType == PushType.FromTop ? Anchor.Top : Anchor.Bottom;
        for (int count = 0; count < MaxNotiCount; count++)
        {
            var toast = toastTemplate.Instantiate(Transform);
            toast.Init(showDuration, visibleDuration, hideDuration, height);
            toast.SceneObject.SetActive(false);
            pushNotifications.Enqueue(toast);
        }
    }

    public void PushNewNotification(string message) => Reuse().Show(message);

    /// <summary>
    /// Moves the front toast to the back. With three toasts, the fourth message takes the first
    /// toast again, even if it is still on screen.
    /// </summary>
    public PushNotification Reuse()
    {
        var oldest = pushNotifications.Dequeue();
        pushNotifications.Enqueue(oldest);
        return oldest;
    }
}
