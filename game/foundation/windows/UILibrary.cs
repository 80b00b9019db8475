namespace Cordon.Game;

/// <summary>The templates of all views and popups.</summary>
public sealed class UILibrary : ConfigAsset
{
    public List<UIData> ListView = [];
    public List<UIData> ListPopup = [];

    public Template<Window>? GetView<T>() where T : Window => Find<T>(ListView);

    public Template<Window>? GetPopup<T>() where T : Window => Find<T>(ListPopup);

    private static Template<Window>? Find<T>(List<UIData> entries) =>
        entries.Find(entry => entry.view?.MadeType().IsAssignableTo(typeof(T)) == true)?.view;
}

/// <summary>One window's template.</summary>
public sealed class UIData
{
    public string name = "";
    public Template<Window>? view;
}
