namespace Cordon.Game;

/// <summary>A sign of illness, stored as its number.</summary>
public enum Symptom
{
    YellowEyes = 1,
    Conjunctivitis,
    RedEyes,
    RedSkin,
    PaleSkin,
    GreenSkin,
    Herpes,
    Freckles,
    SkinRash,
    Bruises,
    RedBruise,
    SkinCut,
    Necrosis,
    BiteMark,
    ElevatedTemp,
    HighTemp,
    ElevatedPulse,
    ExtremePulse,
    None = 1000,
}
