/*
 * Lists which symptoms may appear in which zones, and works out where a zone's mark sits on a
 * particular body. All flattens the catalogue into one entry for each pairing of symptom and zone.
 * Find picks a starting point, a direction and a radius for a zone, brings the point out along
 * that direction, and then applies the person's face warp. Positive X is the body's right and
 * positive Z its front.
 */
using static Cordon.Game.SymptomZone;

namespace Cordon.Content;

/// <summary>Where a mark lies on the skin in the bind pose, which way it faces, and how far it reaches.</summary>
internal readonly record struct MarkSite(Vector3 Centre, Vector3 Facing, float Radius);

/// <summary>The marks that every model can show, and their places on a body.</summary>
internal static class MarkSites
{
    /// <summary>
    /// Thermometer symptoms carry the zone None and whole-skin ones the zone Skin. Find has no
    /// place for either and throws, so callers must leave them out.
    /// </summary>
    private static readonly (Symptom Symptom, SymptomZone[] Zones)[] Catalogue =
    [
        (Symptom.YellowEyes, [Eyes]),
        (Symptom.Conjunctivitis, [Eyes]),
        (Symptom.RedEyes, [Eyes]),
        (Symptom.RedSkin, [Skin]),
        (Symptom.PaleSkin, [Skin]),
        (Symptom.GreenSkin, [Skin]),
        (Symptom.Herpes, [Mouth]),
        (Symptom.Freckles, [Head]),
        (Symptom.SkinRash, [Neck, LeftHand, SymptomZone.Cheat]),
        (Symptom.Bruises, [RightHand, RightLeg, LeftLeg, Back]),
        (Symptom.RedBruise, [RightHand, Neck, LeftLeg, Abdomen]),
        (Symptom.SkinCut, [LeftHand, LeftCheek, RightLeg]),
        (Symptom.Necrosis, [RightHand, RightCheek, Neck, LeftLeg, Abdomen, Back]),
        (Symptom.BiteMark, [LeftHand, Neck, LeftLeg, SymptomZone.Cheat]),
        (Symptom.ElevatedTemp, [None]),
        (Symptom.HighTemp, [None]),
        (Symptom.ElevatedPulse, [None]),
        (Symptom.ExtremePulse, [None]),
    ];

    /// <summary>
    /// A symptom with several zones yields several entries, in catalogue order: SkinRash gives
    /// three.
    /// </summary>
    public static IReadOnlyList<SymptomInfo> All { get; } =
        [.. Catalogue.SelectMany(entry => entry.Zones.Select(zone => new SymptomInfo(zone, entry.Symptom)))];

    public static MarkSite Find(Anatomy anatomy, SymptomZone zone)
    {
        // Both arms start from this one place on the right forearm; the left takes its mirror
        // image, so the two stay symmetrical.
        var forearm = anatomy.FromArm(new Vector3(0, 36, 0));
        // Mostly forward and partly away from the arm. The length does not matter, since
        // directions are normalised below.
        var offForearm = Anatomy.OutOfArm * 0.45f + Vector3.UnitZ;
        float forearmRadius = anatomy.Appearance.Physique.IsFemale ? 5.1f : 5.9f;
        var (inside, outward, radius) = zone switch
        {
            Eyes => (Anatomy.FromHead(new(0, -0.2f, 5)), Vector3.UnitZ, 7f),
            Head => (Anatomy.FromHead(new(0, -2.2f, 5)), Vector3.UnitZ, 7.2f),
            Mouth => (Anatomy.FromHead(new(1.7f, -6.5f, 6)), new Vector3(0.25f, 0, 1), 2.1f),
            LeftCheek => (Anatomy.FromHead(new(-2.2f, -3.4f, 4)), new Vector3(-0.55f, 0, 1), 3.6f),
            RightCheek => (Anatomy.FromHead(new(2.4f, -3.8f, 4)), new Vector3(0.55f, 0, 1), 3.6f),
            Neck => (new Vector3(0, 150.6f, -1.5f), new Vector3(0.7f, 0, 1), 4.1f),
            Back => (new Vector3(5, 127, 0), -Vector3.UnitZ, 9),
            SymptomZone.Cheat => (new Vector3(-7.5f, 128, 0), Vector3.UnitZ, 8),
            Abdomen => (new Vector3(5, 113, 0), Vector3.UnitZ, 8.5f),
            LeftHand => (Sculpt.Mirrored(forearm), Sculpt.Mirrored(offForearm), forearmRadius),
            RightHand => (forearm, offForearm, forearmRadius),
            LeftLeg => (new Vector3(-11.4f, 35, -3), new Vector3(-0.3f, 0, -1), 6.8f),
            RightLeg => (new Vector3(11.3f, 38, -2), new Vector3(0.1f, 0, 1), 6.6f),
            _ => throw new ArgumentOutOfRangeException(nameof(zone), zone, "No mark is projected there."),
        };

        var facing = Vector3.Normalize(outward);
        // The warp comes after the point is brought out, because Emerge works on the body's own
        // shape and the features are applied to the result.
        var centre = new FaceWarp(anatomy.Appearance.Features).Apply(Sculpt.Emerge(anatomy.Body, inside, facing));
        return new MarkSite(centre, facing, radius);
    }
}
