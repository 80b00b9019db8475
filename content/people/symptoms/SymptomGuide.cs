namespace Cordon.Content;

/// <summary>How much a symptom should worry the player. The worst one that a person shows gives their grade.</summary>
public enum SymptomGrade
{
    Harmless,
    Suspicious,
    Dangerous,
}

/// <summary>What the player's manual says about one symptom.</summary>
public sealed record SymptomEntry(Symptom Symptom, string Name, SymptomGrade Grade, string Description)
{
    /// <summary>False for what only the thermometer tells.</summary>
    public bool IsVisible => Symptom < Symptom.ElevatedTemp;

    /// <summary>A square picture of a visible symptom as it looks on a person; null for the others.</summary>
    public Sprite? Picture => IsVisible ? new TextureSprite(SymptomPictures.TextureOf(Symptom)) : null;
}

/// <summary>The one table of the symptoms' names and grades.</summary>
public static class SymptomGuide
{
    /// <summary>From harmless to dangerous.</summary>
    public static IReadOnlyList<SymptomEntry> All { get; } =
    [
        new(Symptom.Freckles, "Freckles", SymptomGrade.Harmless, "Brown dots over the nose"),
        new(Symptom.Herpes, "Cold sore", SymptomGrade.Harmless, "Blisters beside the lips"),
        new(Symptom.Conjunctivitis, "Conjunctivitis", SymptomGrade.Harmless, "Puffy pink, crusted lids"),
        new(Symptom.Bruises, "Bruise", SymptomGrade.Harmless, "Purple with a yellow rim"),
        new(Symptom.SkinCut, "Cut", SymptomGrade.Harmless, "One thin, straight wound"),
        new(Symptom.YellowEyes, "Yellow eyes", SymptomGrade.Suspicious, "The whites are yellow"),
        new(Symptom.RedSkin, "Red skin", SymptomGrade.Suspicious, "Flushed all over"),
        new(Symptom.PaleSkin, "Pale skin", SymptomGrade.Suspicious, "Ashen, with blue lips"),
        new(Symptom.SkinRash, "Rash", SymptomGrade.Suspicious, "A patch of red spots"),
        new(Symptom.RedBruise, "Red bruise", SymptomGrade.Suspicious, "A crimson, veined blot"),
        new(Symptom.ElevatedTemp, "Fever", SymptomGrade.Suspicious, "Amber on the thermometer"),
        new(Symptom.ElevatedPulse, "Fast pulse", SymptomGrade.Suspicious, "Amber on the thermometer"),
        new(Symptom.RedEyes, "Red eyes", SymptomGrade.Dangerous, "Blood-red and bleeding"),
        new(Symptom.GreenSkin, "Green skin", SymptomGrade.Dangerous, "Green with dark veins"),
        new(Symptom.Necrosis, "Necrosis", SymptomGrade.Dangerous, "Black, dead flesh"),
        new(Symptom.BiteMark, "Bite", SymptomGrade.Dangerous, "Two arcs of tooth marks"),
        new(Symptom.HighTemp, "High fever", SymptomGrade.Dangerous, "Red on the thermometer"),
        new(Symptom.ExtremePulse, "Racing pulse", SymptomGrade.Dangerous, "Red on the thermometer"),
    ];

    public static SymptomEntry Of(Symptom symptom) => All.First(entry => entry.Symptom == symptom);

    /// <summary>The grade of the worst of these symptoms; harmless for none.</summary>
    public static SymptomGrade GradeOf(IEnumerable<SymptomInfo> symptoms) =>
        symptoms.Select(info => Of(info.symptomType).Grade).DefaultIfEmpty().Max();

    /// <summary>True for the places that clothes cover, where only the scanner finds a mark.</summary>
    public static bool IsUnderClothes(SymptomZone zone) => zone is SymptomZone.Back or SymptomZone.Cheat or SymptomZone.Abdomen;
}
