/*
 * Checks the geometry of the people and the validation of their medical histories. One test thins
 * a ball of known volume, one builds each appearance in the cast and tests its meshes, and one
 * spoils the histories' text and expects the parser to refuse it.
 */
namespace Cordon.Tests;

public sealed class PersonModelTests
{
    [Fact]
    public void A_thinned_hull_is_still_closed_and_faces_outwards()
    {
        var box = new Bounds(new Vector3(-12), new Vector3(12));
        var hull = SurfaceNet.Around(static point => Sculpt.Ball(point, Vector3.Zero, 10), box, 0.7f, Vector3.Zero).Reduced(400);

        // Each triangle spans a tetrahedron with the origin, and the signed volumes add up to that
        // of the hull. Triangles facing inwards would make the sum negative.
        double volume = hull.Corners.Chunk(3).Sum(triangle =>
            Vector3.Dot(hull.Points[triangle[0]], Vector3.Cross(hull.Points[triangle[1]], hull.Points[triangle[2]])) / 6);

        Assert.InRange(hull.Corners.Count / 3, 390, 400);
        Assert.Empty(hull.OpenEdges());
        // The ball of radius 10 holds about 4189; flat triangles cut a little off it, hence the
        // wider margin below 1.
        Assert.InRange(volume / (4 * Math.PI / 3 * 1000), 0.93, 1.01);
    }

    [Fact]
    public void Every_model_is_drawable_and_within_its_triangle_budget()
    {
        foreach (var appearance in Cast.Arrivals.Append(Cast.Escort))
        {
            var built = new ModelBuilder(new Anatomy(appearance)).Build();

            Assert.InRange(Triangles(built.Fine), 8_000, 16_000);
            Assert.InRange(Triangles(built.Coarse), 2_000, 5_500);
            foreach (var mesh in (MeshData[])[built.Fine.Skin, built.Fine.Outfit, built.Coarse.Skin,
                built.Coarse.Outfit, built.XrayBones])
            {
                Assert.True(mesh.Positions.All(point => point.Length() < 200), $"{appearance.Name} has a stray vertex.");
                Assert.True(mesh.Normals!.All(normal => Math.Abs(normal.Length() - 1) < 0.01f),
                    $"{appearance.Name} has a bad normal.");
                Assert.True(mesh.Weights!.All(shares => Math.Abs(Vector4.Sum(shares) - 1) < 0.001f),
                    $"{appearance.Name} has bad weights.");
            }
        }

        static int Triangles(ModelMeshes meshes) => (meshes.Skin.Indices.Length + meshes.Outfit.Indices.Length) / 3;
    }

    [Fact]
    public void A_history_whose_marks_contradict_its_grade_is_refused() => Fresh.Engine(static _ =>
    {
        Assets.UseFilesOf(typeof(GameContent).Assembly);
        // Replace changes nothing when the pattern is absent, so the pattern has to match the
        // content file to the letter.
        string text = Assets.ReadText(nameof(MedicalHistories))!.Replace("""{ "Herpes": "Mouth" },""", """{ "BiteMark": "Neck" },""");

        var refusal = Assert.Throws<AssetException>(() => Assets.Parse<MedicalHistories>(text, "histories"));

        Assert.Contains("healthy[3] must be Harmless", refusal.Message);
    });
}
