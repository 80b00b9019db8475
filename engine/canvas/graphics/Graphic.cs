namespace Cordon.Engine;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the presses on its rectangle, for the nearest pointer handler on or above it, even when it is clear.</summary>
    public bool BlocksInput { get; set; }

    public UiTransform Ui => SceneObject.Ui;

    protected internal abstract void Paint(UiPainter painter);
}
