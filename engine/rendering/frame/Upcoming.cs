using System.Collections.Concurrent;

namespace Cordon.Engine;

/// <summary>
/// What has been declared and may soon be drawn, so that a host can get it ready in frames that have time to spare.
/// Nothing is listed in a headless run.
/// </summary>
public static class Upcoming
{
    public static ConcurrentQueue<Mesh> Meshes { get; } = new();

    public static ConcurrentQueue<BitmapTexture> Textures { get; } = new();

    public static ConcurrentQueue<Material> Materials { get; } = new();

    public static ConcurrentQueue<MeshRenderer> Renderers { get; } = new();

    internal static void Announce<T>(this ConcurrentQueue<T> queue, T item)
    {
        if (!Application.IsHeadless)
            queue.Enqueue(item);
    }
}
