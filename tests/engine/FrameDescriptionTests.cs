/*
 * Builds a small scene with two cameras and checks which renderers a frame takes, in which order,
 * and that refilling a used frame allocates nothing.
 */
namespace Cordon.Tests;

public sealed class FrameDescriptionTests
{
    [Fact]
    public void A_frame_lists_what_is_in_view_in_drawing_order_without_allocating() => Fresh.Engine(static rig =>
    {
        var shader = new Shader("any", "", "");
        Material solid = new(shader), late = new(shader) { Order = 1 }, glass = new(shader) { Blend = Blend.Alpha };
        var box = new Mesh(static () => new MeshData { Positions = [-Vector3.One, Vector3.One], Indices = [] });
        Place("near glass", glass, 0, 3);
        Place("far glass", glass, 0, 9);
        Place("late", late, 0, 2);
        Place("far", solid, 0, 20);
        // The box reaches one unit to each side, so this one still extends into view from 6.5,
        // while the one at 8 does not.
        Place("at the edge", solid, 6.5f, 5);
        Place("beside", solid, 8, 5);
        Place("behind", solid, 0, -3);
        Place("beyond", solid, 0, 300);
        Place("inset", solid, 0, 5).Layer = 1;
        new SceneObject().Add(new Camera { Layers = ~LayerMask.Of(1) });
        new SceneObject().Add(new Camera { Layers = LayerMask.Of(1), Target = new RenderTarget(8, 8) });

        var frame = new FrameDescription();
        frame.Refill(liveShadows: true);
        // Solid boxes come from near to far, then the one of higher order although it is the
        // nearest, then glass from far to near, as blending needs what lies behind to be drawn
        // first.
        Assert.Equal(["at the edge", "far", "late", "far glass", "near glass"], Names(Assert.Single(frame.ScreenPasses)));
        Assert.Equal(["inset"], Names(Assert.Single(frame.TargetPasses)));

        frame.Refill(liveShadows: true);
        // The refills before this one have already grown the frame's lists, so only a steady cost
        // would show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        frame.Refill(liveShadows: true);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        SceneObject Place(string name, Material material, float x, float z) =>
            new SceneObject().Child(name, new Vector3(x, 0, z)).Add(new MeshRenderer(box, material)).SceneObject;

        static IEnumerable<string> Names(CameraPass pass) => pass.Renderers.Select(renderer => renderer.SceneObject.Name);
    });
}
