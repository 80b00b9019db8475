namespace Cordon.Game;

/// <summary>The plain <see cref="ButtonCustomBase"/>, for templates.</summary>
public sealed class ButtonCustom : ButtonCustomBase;
