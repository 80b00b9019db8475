namespace Cordon.Game;

/// <summary>A model and a starting point for each gender. The day schedule has taken its place.</summary>
public sealed class SpawnEnemyConfig : ConfigAsset
{
    public SerializableDictionary<HumanGender, SpawnEnemyData> spawnEnemies = [];

    public SpawnEnemyData GetSpawnEnemyData(HumanGender gender) => spawnEnemies[gender];
}

/// <summary>A person's model and where it appears.</summary>
public readonly record struct SpawnEnemyData(Template<Human> model, Transform startPoint);
