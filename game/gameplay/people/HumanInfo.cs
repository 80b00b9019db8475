/*
 * Pairs a drawn name with the gender of its list.
 */
namespace Cordon.Game;

/// <summary>Who a person is.</summary>
public sealed class HumanInfo(HumanGender humanGender, string humanName)
{
    public HumanGender humanGender = humanGender;
    public string humanName = humanName;
}
