/*
 * Holds the window templates in two lists, which UIManager searches by type when it first needs a
 * window. Validation names each entry after the type its template makes, and ScanForMissing
 * removes entries without one.
 */
namespace Cordon.Game;

/// <summary>The templates of all views and popups.</summary>
public sealed class UILibrary : ConfigAsset
{
    public List<UIData> ListView = [];
    public List<UIData> ListPopup = [];

    public Template<Window>? GetView<T>() where T : Window => Find<T>(ListView);

    public Template<Window>? GetPopup<T>() where T : Window => Find<T>(ListPopup);

    /// <summary>For authors: drops the entries that have no template.</summary>
    public void ScanForMissing()
    {
        DropMissing(ListPopup, "Popup");
        DropMissing(ListView, "View");
    }

    protected override void Validate()
    {
        // An entry without a template keeps its old name, which DropMissing can then print.
        foreach (var entry in ListView.Concat(ListPopup))
            entry.name = entry.view?.MadeType().Name ?? entry.name;
    }

    private static Template<Window>? Find<T>(List<UIData> entries)
    {
        // The first entry that makes T or a subclass of it wins, so list order matters. Null is
        // returned when none fits, and UIManager.Create turns that into an exception.
        var template = entries.Find(entry => entry.view?.MadeType().IsAssignableTo(typeof(T)) == true)?.view;
        if (template == null)
            Bug.Log("Popup T is missing!", "red");

        return template;
    }

    private static void DropMissing(List<UIData> entries, string kind)
    {
        // FindAll returns a new list, so removing from entries does not disturb the loop.
        foreach (var missing in entries.FindAll(entry => entry.view == null))
        {
            Bug.Log($"{kind} {missing.name} is missing!", "red");
            entries.Remove(missing);
        }
    }
}

/// <summary>One window's template.</summary>
public sealed class UIData
{
    public string name = "";
    public Template<Window>? view;
}
