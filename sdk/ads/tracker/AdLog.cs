namespace Cordon.Sdk;

/// <summary>A developer's overlay with a line for each of two networks and a toast. It removes itself as it wakes.</summary>
public sealed class AdLog : Component
{
    public static bool initializeDone;
    public static bool toastShowing;

    private static Dictionary<string, Label> adsInstacesDict = [];
    private static Label[] networkLabels = [];
    private static Label? _statusText;

    public required Label mediation1;
    public required Label mediation2;
    public required Label statusText;

    public static void ActivateAdList(string source, int adListIndex)
    {
        if (networkLabels.ElementAtOrDefault(adListIndex) is not { } label)
            return;

        label.SceneObject.SetActive(true);
        adsInstacesDict.TryAdd(source, label);
    }

    public static void ShowMedText(string source, string message) => adsInstacesDict.GetValueOrDefault(source)?.Text = message;

    public static void DisplayToast(string msg)
    {
        if (_statusText == null)
            return;

        _statusText.Text = msg;
        _statusText.SceneObject.SetActive(true);
        toastShowing = true;
    }

    protected override void OnWake() => SceneObject.Destroy();

    protected override void OnEnable()
    {
        (networkLabels, _statusText, adsInstacesDict) = ([mediation1, mediation2], statusText, []);
        foreach (var label in networkLabels.Append(statusText))
            label.SceneObject.SetActive(false);

        initializeDone = true;
        Log.Info("Init ADLog Done");
    }
}
