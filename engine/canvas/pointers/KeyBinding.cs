namespace Cordon.Engine;

/// <summary>Lets keys press and hold the control on this object, whenever a finger could reach it.</summary>
public sealed class KeyBinding(params Key[] keys) : Component
{
    public IReadOnlyList<Key> Keys => keys;

    internal static List<KeyBinding> Running { get; } = [];

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
