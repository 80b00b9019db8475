namespace Cordon.Engine;

/// <summary>A corner of a canvas triangle: pixels from the bottom left, and a colour as <see cref="Color.ToRgba"/> packs it.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of indices that is drawn with one texture and one clipping rectangle.</summary>
public readonly record struct UiBatch(Texture Texture, Rect Clip, int FirstIndex, int IndexCount);

/// <summary>Canvases as triangles in drawing order. Each pixel is texture times colour, blended by its straight alpha.</summary>
public sealed class UiMesh(int expectedVertices = 0)
{
    public List<UiVertex> Vertices { get; } = new(expectedVertices);

    public List<int> Indices { get; } = new(expectedVertices * 4);

    public List<UiBatch> Batches { get; } = [];

    internal void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Batches.Clear();
    }
}
