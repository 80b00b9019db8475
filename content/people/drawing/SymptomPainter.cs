/*
 * Gathers the active symptom markers into one complexion, one state of the eyes and a list of
 * projected marks, and writes them to the shared uniforms. Eyes holds the result of the last
 * Update, so it is read after that call.
 */
namespace Cordon.Content;

/// <summary>Tells a person's shaders which symptom markers are switched on.</summary>
internal sealed class SymptomPainter(PersonModel model, SymptomHandler markers)
{
    /// <summary>As many as the shader has room for.</summary>
    public const int MostMarks = 6;

    private const int RowsPerMark = 3;

    private readonly Vector4[] rows = new Vector4[MostMarks * RowsPerMark];
    private readonly Vector3 skin = Sculpt.Albedo(model.Appearance.Colouring.Skin);

    public EyeCondition Eyes { get; private set; } = EyeCondition.Healthy;

    public void Update(Uniforms values)
    {
        Complexion complexion = default;
        Eyes = EyeCondition.Healthy;
        int count = 0;
        foreach (var (info, marker) in markers.symptoms)
        {
            if (!marker.SceneObject.IsActiveSelf)
                continue;

            // A symptom that has no complexion or eyes of its own leaves the earlier one standing;
            // otherwise the last active marker wins.
            complexion = Complexion.Of(info.symptomType) ?? complexion;
            Eyes = EyeCondition.Of(info.symptomType) ?? Eyes;
            // Marks past the sixth are not drawn, but their symptoms still affect the complexion
            // and the eyes.
            if (marker is SymptomProjector { symptomProjector.Material: { } material } && count < MostMarks)
                Project(count++, model.SiteOf(info.symptomZone), material);
        }

        // Rows beyond the count may be left from an earlier frame, so the count has to go with
        // them.
        values.Set("uMarks", rows);
        values.Set("uMarkCount", count);
        values.Set("uComplexion", new Vector4(complexion.On(skin), complexion.Strength));
        values.Set("uComplexionPattern", new Vector3(complexion.Blotches, complexion.Veins, complexion.Drained));
    }

    private void Project(int mark, MarkSite site, Material material)
    {
        rows[mark * RowsPerMark] = new Vector4(site.Centre, 1 / site.Radius);
        // The site must not face straight up or down, as the cross product would have no
        // direction.
        rows[mark * RowsPerMark + 1] = new Vector4(Vector3.Normalize(Vector3.Cross(site.Facing, Vector3.UnitY)), 0);
        rows[mark * RowsPerMark + 2] = material.Values[MarkAtlas.Cell].Numbers;
    }
}
