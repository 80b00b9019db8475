namespace Cordon.Engine;

/// <summary>Fades and switches off everything below it together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, the controls below still stop presses but do nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, presses pass through everything below.</summary>
    public bool BlocksInput { get; set; } = true;
}
