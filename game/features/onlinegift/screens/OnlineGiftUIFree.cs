namespace Cordon.Game;

/// <summary>The free gift's button, or in its place the time until the next one.</summary>
public sealed class OnlineGiftUIFree : Component
{
    public required ButtonBase ClaimButton;
    public required TimeArea TimeArea;

    public void AddListener(Action claim) => ClaimButton.AddListener(claim);

    public void UpdateTime(int remaining)
    {
        TimeArea.SetTime(remaining);
        ClaimButton.SceneObject.SetActive(remaining <= 0);
        TimeArea.SceneObject.SetActive(remaining > 0);
    }
}
