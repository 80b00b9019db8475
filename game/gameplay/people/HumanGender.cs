namespace Cordon.Game;

/// <summary>A person's gender, stored as its number.</summary>
public enum HumanGender
{
    None,
    Male,
    Female,
}
