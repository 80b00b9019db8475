namespace Cordon.Game;

/// <summary>Which part of the game a service belongs to.</summary>
public enum AccessKey
{
    Controller,
    PLayer,
}
