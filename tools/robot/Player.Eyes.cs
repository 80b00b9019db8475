namespace Cordon.Tools;

public sealed partial class Player
{
    /// <summary>The texts on the screen, those behind a dialog included.</summary>
    public List<string> Texts() => [.. Canvases.ShownGraphics().OfType<Label>().Select(label => label.Text).Where(text => text != "")];

    /// <summary>The window or widget of that type, if anything of it is on the screen.</summary>
    public T? Shown<T>() where T : Component =>
        Canvases.ShownGraphics().Select(graphic => graphic.SceneObject.FindInParents<T>()).FirstOrDefault(found => found != null);

    /// <summary>Waits for a window or widget to come on the screen.</summary>
    public T Sees<T>(double within = Patience) where T : Component
    {
        WaitUntil(() => Shown<T>() != null, typeof(T).Name, within);
        return Shown<T>()!;
    }

    public Player DoesNotSee<T>() where T : Component => Shown<T>() == null ? this : throw Failure($"{typeof(T).Name} is showing");

    /// <summary>Waits for a text on the screen that contains this one.</summary>
    public Player Reads(string text, double within = Patience) =>
        WaitUntil(() => Texts().Exists(shown => shown.Contains(text, StringComparison.Ordinal)), $"the text \"{text}\"", within);

    /// <summary>The controls that a press would work now, from the lowest to the highest.</summary>
    public List<Control> Controls() =>
        [.. Canvases.ShownGraphics().Select(graphic => graphic.SceneObject.Find<Control>()).OfType<Control>().Where(CanPress)];

    /// <summary>The highest control that works now and has this name or bears this text.</summary>
    public Control? Find(string name) => Controls().FindLast(control =>
        control.SceneObject.Name == name || control.SceneObject.FindAllInChildren<Label>().Exists(label => label.Text == name));

    /// <summary>Whether a window is on the screen but not yet wholly there.</summary>
    public static bool IsAnyWindowComingIn() =>
        Canvases.ShownGraphics().Exists(static graphic => graphic.SceneObject.FindInParents<Window>()?.canvasGroup is { Alpha: < 1 });

    public bool CanPress(Component control) =>
        control.SceneObject.Find<Control>() is not { IsInteractable: false } && Pointers.ReachOf(control.SceneObject) != null;
}
