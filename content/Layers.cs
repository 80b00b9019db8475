namespace Cordon.Content;

/// <summary>The scene's layers.</summary>
public static class Layers
{
    /// <summary>All that the main camera draws and that stops the player.</summary>
    public const int World = 0;

    /// <summary>The player's body.</summary>
    public const int Player = 1;

    /// <summary>The one collider of a person that touches triggers.</summary>
    public const int Person = 2;

    /// <summary>What the aim ray can hit: a person's limbs and the tools on the table.</summary>
    public const int Aim = 3;

    /// <summary>The hand and the held tool, drawn over the world so that they never sink into it.</summary>
    public const int Hand = 4;

    /// <summary>What only the scanner's camera sees.</summary>
    public const int Xray = 5;
}
