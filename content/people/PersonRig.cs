namespace Cordon.Content;

/// <summary>An inactive object with a model's animated body, to which a template adds the part that it plays.</summary>
internal sealed class PersonRig
{
    private static readonly AnimationState[] States = [.. Enum.GetNames<EBodyAnimation>().Select(name => new AnimationState(name))];

    // Room for every pose, in the model's centimetres.
    private static readonly Bounds Reach = new(new(-60, 0, -75), new(60, 195, 90));

    private readonly PersonModel model;
    private readonly SceneObject body;
    private readonly Uniforms values = new();
    private readonly Matrix4x4[] bones = [.. Enumerable.Repeat(Matrix4x4.Identity, BoneWeights.BoneCount)];

    public PersonRig(PersonModel model)
    {
        this.model = model;
        Root = SceneObject.Inactive(model.Appearance.Name);
        body = Root.Child("Body");
        body.Transform.LocalScale = new Vector3(model.Scale);
        body.Add(new MeshRenderer(PersonMaterials.ShadowPatch, PersonMaterials.ContactShadow) { Overrides = values });
        Figure = body.Add(new PersonFigure
        {
            model = model,
            animator = Root.Add(new Animator(States)),
            skin = AddSkinned(body, model.Coarse.Skin, model.SkinMaterial),
            outfit = AddSkinned(body, model.Coarse.Outfit, model.OutfitMaterial),
            values = values,
            bones = bones,
        });
    }

    public SceneObject Root { get; }

    public PersonFigure Figure { get; }

    public Outline AddOutline() => Figure.skin.Outline = Figure.outfit.Outline = Root.Add(new Outline { Color = Theme.Amber });

    public void AddXrayBody()
    {
        var xray = body.Child("X-ray");
        xray.Layer = Layers.Xray;
        AddSkinned(xray, model.XrayBones, PersonMaterials.XrayBones);
        AddSkinned(xray, model.XrayBody, PersonMaterials.XrayBody);
    }

    /// <summary>Adds a marker, switched off, for every mark that a status may ask for.</summary>
    public SymptomHandler AddMarkers()
    {
        var holder = body.Child("Marks");
        foreach (var info in MarkSites.All)
        {
            var marker = holder.Child(info.symptomType.ToString());
            marker.SetActive(false);
            if (MarkAtlas.Materials.TryGetValue(info.symptomType, out var material))
                Project(marker, info, material);
            else
                marker.Add(new SymptomSkin { symptomInfo = info });
        }

        Figure.markers = holder.Add<SymptomController>();
        Figure.markers.Add();
        return Figure.markers;
    }

    /// <summary>Adds what the aim can rest on: the head, the legs, and the trunk with the arms, each a little generous.</summary>
    public Collider[] AddAimColliders()
    {
        float height = model.Appearance.Physique.Height, girth = 0.17f + model.Appearance.Physique.Fat * 0.04f;
        var target = Root.Child("Aim");
        target.Layer = Layers.Aim;
        return
        [
            Capsule(0, from: 0.8f, to: 1.02f, radius: 0.14f),
            Capsule(-0.13f, from: 0.38f, to: 0.87f, girth),
            Capsule(0.13f, from: 0.38f, to: 0.87f, girth),
            Capsule(0, from: 0, to: 0.55f, radius: 0.22f),
        ];

        Collider Capsule(float x, float from, float to, float radius) => target.Add(new CapsuleCollider
        {
            Center = new Vector3(x, (from + to) / 2 * height, 0),
            Height = (to - from) * height,
            Radius = radius,
            Affects = default,
        });
    }

    // The shader adapts a mark to the skin under it, so both kinds of skin share one material.
    private void Project(SceneObject marker, SymptomInfo info, Material material)
    {
        marker.Transform.LocalPosition = model.SiteOf(info.symptomZone).Centre;
        marker.Add(new SymptomProjector
        {
            symptomInfo = info,
            symptomProjector = marker.Add(new DecalProjector { Material = material }),
            symptomMaterials = { [TemplateSymptom.NormalSkin] = material, [TemplateSymptom.GreenSkin] = material },
        });
    }

    private MeshRenderer AddSkinned(SceneObject holder, Mesh mesh, Material material) => holder.Add(new MeshRenderer(mesh, material)
    {
        Bones = bones,
        Bounds = Reach,
        Overrides = values,
        CastsShadow = holder.Layer == Layers.World,
    });
}
