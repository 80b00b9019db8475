using System.Collections.Concurrent;

namespace Cordon.Content;

/// <summary>
/// A place whose surfaces are painted and lit once, into one texture, so that drawing a pixel of it is a single look-up.
/// Each part becomes a mesh of its own, to be culled or moved.
/// </summary>
internal sealed class BakedSet
{
    private readonly Generated<Modelled> modelled;

    /// <param name="sky">The light from a direction in which nothing stands.</param>
    /// <param name="bounce">The light that comes back from the surfaces round a place.</param>
    public BakedSet(Action<SetBuilder>[] parts, Vector3 sky, Func<Vector3, Vector3> bounce)
    {
        modelled = new Generated<Modelled>(() => new Modelled(parts)).AsScaffolding();
        Baked = new Generated<Bake>(() => Paint(modelled.Value, sky, bounce)).AsScaffolding();
        Texture = new BitmapTexture(() => Baked.Value.Atlas);
        Meshes = parts.Index().ToDictionary(part => part.Item, part => new Mesh(() => modelled.Value.Meshes[part.Index]));
        Halos = new Mesh(() => ThinMeshes.Halos(Parts.SelectMany(part => part.Halos)));
        Wires = new Mesh(() => ThinMeshes.Strands(Parts.SelectMany(part => part.Strands)));
    }

    public Generated<Bake> Baked { get; }

    public Texture Texture { get; }

    public Dictionary<Action<SetBuilder>, Mesh> Meshes { get; }

    public Mesh Halos { get; }

    public Mesh Wires { get; }

    public SetBuilder[] Parts => modelled.Value.Parts;

    private static Bake Paint(Modelled set, Vector3 sky, Func<Vector3, Vector3> bounce)
    {
        var occluders = new Occluders(set.Meshes);
        var lighting = new SetLighting(occluders, [.. set.Parts.SelectMany(part => part.Lamps)], sky, bounce);
        var atlas = new Bitmap(SheetAtlas.Width, set.Atlas.Height);
        var largestFirst = set.Parts
            .SelectMany(part => part.Sheets.Select(sheet => (Sheet: sheet, part.Stencils, Chart: set.Atlas[sheet])))
            .OrderByDescending(job => job.Chart.Width * job.Chart.Height);
        int painters = Math.Max(1, Environment.ProcessorCount / 2);
        Parallel.ForEach(
            Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = painters, TaskScheduler = TaskScheduler.Default },
            job => SheetPainter.Paint(
                job.Sheet,
                job.Chart,
                [.. job.Stencils.Where(stencil => stencil.Bounds.Overlaps(job.Sheet.Bounds))],
                new LightGrid(job.Sheet, lighting),
                atlas));
        return new Bake(atlas, occluders);
    }

    /// <summary>The finished texture, and the means to find what it shows in some direction.</summary>
    public sealed record Bake(Bitmap Atlas, Occluders Occluders);

    private sealed class Modelled
    {
        public Modelled(Action<SetBuilder>[] models)
        {
            Parts = [.. models.Select(_ => new SetBuilder())];
            foreach (var (model, part) in models.Zip(Parts))
                model(part);

            Atlas = new SheetAtlas(Parts.SelectMany(part => part.Sheets));
            Meshes = [.. Parts.Select(part => new MeshData
            {
                Positions = [.. part.Sheets.SelectMany(sheet => sheet.Points)],
                Uvs = [.. part.Sheets.SelectMany(sheet => sheet.Points.Select((_, point) => Atlas.UvOf(sheet, point)))],
                Indices = SheetMesh.Indices(part.Sheets),
            })];
        }

        public SetBuilder[] Parts { get; }

        public SheetAtlas Atlas { get; }

        public MeshData[] Meshes { get; }
    }
}
