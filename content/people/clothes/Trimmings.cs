/*
 * Builds a shirt collar and a pair of glasses directly from vertices, as right halves that meet
 * their mirror image at the middle. The collar is a strip of rows laid on the tailor's top, so it
 * follows the body and the cut, while the glasses are wires in the head's coordinates. Neither has
 * a place of its own in the texture; both point at its blank area and take their colour from the
 * tint.
 */
using static System.MathF;
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>The right halves of worn things that are too thin to sculpt.</summary>
internal static class Trimmings
{
    public static BodyMesh Collar(Anatomy anatomy, Tailor tailor)
    {
        const int Rows = 14;
        var collar = new BodyMesh();
        var cloth = new ClothPainter(anatomy, tailor).CollarColor;
        for (int row = 0; row < Rows; row++)
        {
            float toNape = row / (Rows - 1f);
            // Goes from just beside the middle of the front round to the nape, starting from the
            // uncut solid, so there is a surface to meet even where the neckline is open.
            var fold = OnShirt(Mix(0.1f, PI, toNape), Mix(141.5f, 153.5f, Ramp(-0.2f, 0.7f, toNape)), out var outward)
                + outward * 0.7f;
            float atPoint = Ramp(0.45f, 0, toNape);
            var rim = fold + Mix(outward * 1.6f, Vector3.UnitX * 4.6f, atPoint) - Vector3.UnitY * Mix(3, 1.8f, atPoint);
            var normal = NormalOf(tailor.Top, rim, 1);
            // One step along the normal by the remaining distance brings the rim back to the
            // shirt, which it left when it was shifted.
            rim -= normal * tailor.Top(rim);
            // StitchRows counts on these four vertices in this order in each row.
            Add(fold - outward * 1.3f - Vector3.UnitY * 1.5f, Vector3.UnitY, 0.4f);
            Add(fold, Vector3.Normalize(outward + Vector3.UnitY), 1.15f);
            Add(rim + normal, outward, 1.45f);
            Add(rim - normal * 0.2f, outward, 0.25f);
        }

        collar.StitchRows(Rows, 4);
        return collar;

        Vector3 OnShirt(float angle, float height, out Vector3 outward)
        {
            outward = new Vector3(Sin(angle), 0, Cos(angle));
            return Emerge(tailor.Top, new Vector3(0, height, -2), outward);
        }

        void Add(Vector3 point, Vector3 normal, float shade) => collar.Vertices.Add(
            new BodyVertex(point, normal, anatomy.Weigh(point)) { Uv = OutfitAtlas.Blank.Center, Tint = cloth * shade });
    }

    public static BodyMesh Glasses()
    {
        const int RimPoints = 14;
        var glasses = new BodyMesh();
        // The last of the 15 points repeats the first, which closes the ring.
        AddWire([.. Enumerable.Range(0, RimPoints + 1).Select(point => OnRim(point * Tau / RimPoints))]);
        AddWire([new(0, 0.6f, 9.7f), new(0.5f, 0.55f, 9.65f), OnRim(PI - 0.2f)]);
        AddWire([OnRim(0.3f), new(6.7f, 0.6f, 7.6f), new(7.5f, 1, 2), new(7.4f, 1, -1)]);
        return glasses.Changed(vertex => vertex with { Uv = OutfitAtlas.Blank.Center, Tint = Albedo(0x4a2c22) });

        static Vector3 OnRim(float angle) => new(3.3f + 2.4f * Cos(angle), -0.15f + 1.85f * Sin(angle), 9.15f - 0.45f * Cos(angle));

        void AddWire(Vector3[] path) =>
            glasses.AddTube(Array.ConvertAll(path, Anatomy.FromHead), static _ => 0.15f,
                static _ => BoneWeights.Rigid(Bone.Head), sides: 4);
    }
}
