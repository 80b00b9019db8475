namespace Cordon.Game;

/// <summary>What really ails a person, stored as its number.</summary>
public enum HumanStatusType
{
    Safe,
    Warning_Normal,
    Warning_Sicked,
    Danger,
}
