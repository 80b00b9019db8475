namespace Cordon.Game;

/// <summary>Where on the body a symptom shows, stored as its number. <see cref="Cheat"/> is the chest.</summary>
public enum SymptomZone
{
    None,
    Eyes,
    Skin,
    Head,
    LeftCheek,
    RightCheek,
    Mouth,
    Chin,
    Neck,
    Back,
    Cheat,
    Abdomen,
    LeftHand,
    RightHand,
    LeftLeg,
    RightLeg,
}
