/*
 * Shows the text that dictMessage holds for a key, waits three real seconds, fades for one and
 * closes when the fade completes. Gameplayview opens the popup first and then calls ShowMessage to
 * fill it.
 */
namespace Cordon.Game;

/// <summary>A short message, with an amount of money or without, that fades by itself.</summary>
public sealed class MessagePopup : Window
{
    private const float ShownSeconds = 3;
    private const float FadeSeconds = 1;

    public required CanvasGroup messageCanvasGroup;
    public required Label message;
    public required Label moneyText;
    public required SceneObject greenBorder;
    public required SceneObject redBorder;
    public required SerializableDictionary<MessageKey, string> dictMessage;

    public void ShowMessage(MessageKey key, string? dataMoney)
    {
        messageCanvasGroup.Alpha = 1;
        this.Invoke(OnDisableMessage, ShownSeconds, realtime: true);
        greenBorder.SetActive(key == MessageKey.HumanValid);
        redBorder.SetActive(key == MessageKey.HumanInvalid);
        message.Text = dictMessage[key];
        // Without an amount the label is emptied, so that one from an earlier message does not
        // stay.
        moneyText.Text = dataMoney ?? "";
        // Red covers each key but HumanValid, whereas the red border is for HumanInvalid alone.
        moneyText.Color = key == MessageKey.HumanValid ? Color.Green : Color.Red;
    }

    public void OnDisableMessage() =>
        messageCanvasGroup.FadeTo(0, FadeSeconds).OnComplete(() => GameService.ClosePopup<MessagePopup>());
}
