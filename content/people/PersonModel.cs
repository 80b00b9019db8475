namespace Cordon.Content;

/// <summary>The meshes and materials of one model, which every person made from it shares.</summary>
internal sealed class PersonModel
{
    private readonly Dictionary<SymptomZone, MarkSite> sites = [];

    static PersonModel()
    {
        // All the long jobs are queued first: a mesh only waits for its model's, and would keep a worker idle meanwhile.
        var jobs = Cast.Arrivals.Append(Cast.Escort)
            .Select(appearance => new Anatomy(appearance))
            .Select(anatomy => (Anatomy: anatomy, Built: new Generated<BuiltModel>(() => new ModelBuilder(anatomy).Build())))
            .ToList();
        PersonModel[] models = [.. jobs.Select(job => new PersonModel(job.Anatomy, job.Built))];
        (Arrivals, Escort) = (models[..^1], models[^1]);
    }

    private PersonModel(Anatomy anatomy, Generated<BuiltModel> built)
    {
        Anatomy = anatomy;
        Fine = (new Mesh(() => built.Value.Fine.Skin), new Mesh(() => built.Value.Fine.Outfit));
        Coarse = (new Mesh(() => built.Value.Coarse.Skin), new Mesh(() => built.Value.Coarse.Outfit));
        (XrayBody, XrayBones) = (new Mesh(() => built.Value.XrayBody), new Mesh(() => built.Value.XrayBones));
        SkinMaterial = PersonMaterials.Skin(anatomy.Appearance, new BitmapTexture(() => built.Value.Face) { HasMipmaps = true });
        OutfitMaterial = PersonMaterials.Outfit(new BitmapTexture(() => built.Value.Outfit) { HasMipmaps = true });
    }

    public static IReadOnlyList<PersonModel> Arrivals { get; }

    public static PersonModel Escort { get; }

    public Anatomy Anatomy { get; }

    public Appearance Appearance => Anatomy.Appearance;

    /// <summary>From the centimetres that it is sculpted in to metres.</summary>
    public float Scale => Appearance.Physique.Height / Anatomy.Height;

    public (Mesh Skin, Mesh Outfit) Fine { get; }

    public (Mesh Skin, Mesh Outfit) Coarse { get; }

    public Mesh XrayBody { get; }

    public Mesh XrayBones { get; }

    public Material SkinMaterial { get; }

    public Material OutfitMaterial { get; }

    public MarkSite SiteOf(SymptomZone zone) =>
        sites.TryGetValue(zone, out var site) ? site : sites[zone] = MarkSites.Find(Anatomy, zone);
}
