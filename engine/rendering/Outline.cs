namespace Cordon.Engine;

/// <summary>A line around the renderers that name it as their <see cref="MeshRenderer.Outline"/>.</summary>
public sealed class Outline : Component
{
    /// <summary>In pixels of a screen 720 high. Zero draws nothing.</summary>
    public float Width { get; set; }

    public Color Color { get; init; } = Color.White;
}
