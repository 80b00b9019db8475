namespace Cordon.Game;

/// <summary>The people of one day, in the order in which they are called.</summary>
public struct HumanSpawnData
{
    public SpawnData[] spawnData;
}
