/*
 * Copies a camera's view and lists the running renderers that it can see, in drawing order. Refill
 * turns each visible renderer into a Place, sorts these, then looks their indices up in
 * MeshRenderer.Running, so that list must not change in between. Both lists are cleared and
 * reused, so a pass holds only its latest refill.
 */
namespace Cordon.Engine;

/// <summary>What one camera sees in one frame.</summary>
public sealed class CameraPass
{
    private readonly List<Place> places = [];

    public RenderTarget? Target { get; private set; }

    public Color? Background { get; private set; }

    public Vector3 Eye { get; private set; }

    /// <inheritdoc cref="Camera.ViewProjection"/>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The renderers in view, in the order that <see cref="Material.Order"/> describes.</summary>
    public List<MeshRenderer> Renderers { get; } = [];

    internal void Refill(Camera camera)
    {
        (Target, Background, Eye, ViewProjection) = (camera.Target, camera.Background, camera.Eye, camera.ViewProjection);
        var frustum = new Frustum(ViewProjection);
        var running = MeshRenderer.Running;

        places.Clear();
        for (int index = 0; index < running.Count; index++)
        {
            var renderer = running[index];
            if (camera.Layers.Contains(renderer.SceneObject.Layer) && renderer.WorldBounds is var box && frustum.Touches(box))
            {
                bool blends = renderer.Material.Blend != Blend.Opaque;
                float distance = Vector3.DistanceSquared(Eye, box.Center);
                // Squared distances sort as distances do. Negated, they put far before near:
                // blended surfaces 2 and 5 away get -4 and -25, so the farther is drawn first.
                places.Add(new Place(blends, renderer.Material.Order, blends ? -distance : distance, index));
            }
        }

        places.Sort();
        Renderers.Clear();
        foreach (var place in places)
            Renderers.Add(running[place.Index]);
    }

    private readonly record struct Place(bool Blends, int Order, float Depth, int Index) : IComparable<Place>
    {
        /// <summary>
        /// False sorts before true, which puts opaque surfaces first. The index settles ties,
        /// because List.Sort is not stable.
        /// </summary>
        public int CompareTo(Place other) =>
            (Blends, Order, Depth, Index).CompareTo((other.Blends, other.Order, other.Depth, other.Index));
    }
}
