namespace Cordon.Sdk;

/// <summary>Fits its rectangle to the part of the screen that nothing covers.</summary>
public sealed class SafeAreaCustom : Component
{
    private UiTransform rectTransform = null!;

    public void SafeAreaApply()
    {
        rectTransform.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        SafeAreaApplyIOS();
    }

    public void SafeAreaApplyIOS() => rectTransform.AnchorMax = Screen.SafeArea.Max / Screen.Size;

    protected override void OnWake() => rectTransform = SceneObject.Ui;

    protected override void OnStart() => SafeAreaApply();
}
