namespace Cordon.Engine;

/// <summary>Cuts off whatever its children draw outside its rectangle.</summary>
public sealed class RectMask : Component;
