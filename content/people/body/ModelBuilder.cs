/*
 * Makes the meshes and textures of one person. Build first sends clothes, trimmings and hair into
 * the shared fine and coarse outfit meshes and the outfit texture, then cuts the skin to what the
 * clothes leave bare, and lastly paints the face onto the fine skin. Each mesh goes through
 * Finished, which applies the same face warp. The outfit fields only accumulate, so a builder
 * serves for a single Build.
 */
using static Cordon.Content.Sculpt;

namespace Cordon.Content;

/// <summary>The meshes of a person at one level of detail.</summary>
internal sealed record ModelMeshes(MeshData Skin, MeshData Outfit);

/// <summary>All that is generated for one model.</summary>
internal sealed record BuiltModel(ModelMeshes Fine, ModelMeshes Coarse, MeshData XrayBody,
    MeshData XrayBones, Bitmap Face, Bitmap Outfit);

/// <summary>Sculpts, dresses and paints one model.</summary>
internal sealed class ModelBuilder
{
    private const int FaceTextureSize = 512;
    /// <summary>
    /// Counted per half of the body: 3200 allows about 6400 for the two, and an escort gets 1600
    /// per half.
    /// </summary>
    private const int FineSkinTriangles = 3200, CoarseSkinTriangles = 1000, XrayTriangles = 800;

    private readonly Anatomy anatomy;
    private readonly Appearance appearance;
    private readonly Tailor tailor;
    private readonly Hairdo hairdo;
    private readonly FaceWarp warp;
    private readonly BodyMesh fineOutfit = new(), coarseOutfit = new();
    private readonly TextureBaker outfitTexture = new(OutfitAtlas.Size);

    public ModelBuilder(Anatomy anatomy)
    {
        (this.anatomy, appearance) = (anatomy, anatomy.Appearance);
        (tailor, hairdo, warp) = (new Tailor(anatomy), new Hairdo(appearance), new FaceWarp(appearance.Features));
    }

    private bool IsEscort => appearance.Clothes.Top == TopCut.Uniform;

    public BuiltModel Build()
    {
        AddClothes();
        AddHair();

        var skin = new SkinMesher(anatomy, tailor, OpennessAt);

        // Little of the escort's skin shows, and the gear needs the triangles.
        int thinning = IsEscort ? 2 : 1;
        var fineSkin = skin.Bare(FineSkinTriangles / thinning);
        return new BuiltModel(
            new ModelMeshes(Finished(fineSkin), Finished(fineOutfit)),
            new ModelMeshes(Finished(skin.Bare(CoarseSkinTriangles / thinning)), Finished(coarseOutfit)),
            Finished(skin.Undressed(XrayTriangles)),
            Finished(new XraySkeleton(anatomy).Build()),
            PaintFace(fineSkin),
            outfitTexture.Finish());
    }

    /// <summary>
    /// Bones, hair and glasses are shaped around the unwarped head, so they must take the same warp
    /// as the skin or they would no longer fit it.
    /// </summary>
    private MeshData Finished(BodyMesh mesh) => mesh.Changed(warp.Apply).ToMeshData();

    private Bitmap PaintFace(BodyMesh skin)
    {
        var texture = new TextureBaker(FaceTextureSize);
        var painter = new FacePainter(anatomy, hairdo);
        var bare = TextureBaker.Encode(Albedo(appearance.Colouring.Skin), 1);
        texture.Fill(new Rect(0, 0, 1, 0.03f), _ => bare);
        // A point at x = 3, z = 4 ranks 1 + 5 = 6, while arms and hands, 12 or more from the
        // middle, rank 0.5, below anything nearer in.
        texture.Paint(skin, painter.ColorAt,
            rank: static point => point.X is > -12 and < 12 ? 1 + float.Hypot(point.X, point.Z) : 0.5f);
        return texture.Finish();
    }

    private void AddClothes()
    {
        foreach (var garment in tailor.Garments().Concat(IsEscort ? new EscortGear(anatomy, tailor).Garments() : []))
        {
            // Cloth is shaded by itself and the body only, not by other garments.
            var mesher = new GarmentMesher(garment, anatomy,
                (point, normal) => Openness(point, normal, near => Math.Min(garment.Shape(near), anatomy.Body(near))));
            fineOutfit.AddBothSides(mesher.Fine);
            coarseOutfit.AddBothSides(mesher.Coarse);
            if (garment.Paint is { } paint)
                outfitTexture.Paint(mesher.Fine, paint.ColorAt, rank: static point => 1 + Math.Abs(point.Z + 2));
        }

        outfitTexture.Fill(OutfitAtlas.Blank, static _ => TextureBaker.Encode(Vector3.One, 0.12f));
        if (appearance.Clothes.Top == TopCut.Shirt)
            AddTrimming(Trimmings.Collar(anatomy, tailor));
        if (appearance.Features.WearsGlasses)
            AddTrimming(Trimmings.Glasses());
    }

    private void AddTrimming(BodyMesh half)
    {
        fineOutfit.AddBothSides(half);
        coarseOutfit.AddBothSides(half);
    }

    private void AddHair()
    {
        if (appearance.Hair == HairStyle.Shaved)
            return;

        var hair = new HairMesher(hairdo);
        var color = Albedo(appearance.Colouring.Hair);
        // Hair is added whole rather than mirrored, since a parting or a slanting fringe differs
        // from left to right.
        fineOutfit.Add(hair.Build(isFine: true));
        coarseOutfit.Add(hair.Build(isFine: false));
        outfitTexture.Fill(OutfitAtlas.Hair, place => hair.StrandsAt(place, color));
    }

    private float OpennessAt(Vector3 point, Vector3 normal) => Openness(point, normal, BodyAndHair);

    private float BodyAndHair(Vector3 point)
    {
        if (point.Y < 150 || appearance.Hair == HairStyle.Shaved)
            return anatomy.Body(point);

        var head = Anatomy.ToHead(point);
        // Max keeps the hair where Volume and Extent overlap, and Min unites it with the body.
        return Math.Min(anatomy.Body(point), Math.Max(hairdo.Volume(head), hairdo.Extent(head)));
    }

    /// <summary>Steps away from a surface and counts how much nearer than that surface other things come.</summary>
    private static float Openness(Vector3 point, Vector3 normal, Solid surroundings)
    {
        const int Steps = 4;
        // Subtracting start lets a point that is already buried, as scalp is under hair, be judged
        // from its own depth. The reach grows 0.8, 1.68, 3.53, 7.41; at the head and the hands it
        // starts at 0.35 to catch finer folds.
        float reach = point.Y > 153 || point.X > 44 ? 0.35f : 0.8f, start = Math.Min(surroundings(point), 0), hidden = 0;
        for (int step = 0; step < Steps; step++, reach *= 2.1f)
            hidden += Saturate(1 - (surroundings(point + normal * reach) - start) / reach) * 0.33f;

        // On an open flat surface the distance equals the reach, so nothing is hidden and 1.06 is
        // cut to 1. One fully blocked step gives 0.73, and four would give -0.26, which is raised
        // to 0.2.
        return Math.Clamp(1.06f - hidden, 0.2f, 1);
    }
}
