namespace Cordon.Content;

/// <summary>The colours of the station's lights, as amounts of light.</summary>
internal static class StationLights
{
    public static Vector3 Warm => new(1, 0.76f, 0.48f);

    public static Vector3 Cold => new(0.62f, 0.8f, 1);

    public static Vector3 Bulb => new(1, 0.62f, 0.28f);

    public static Vector3 Safe => new(0.1f, 1, 0.32f);

    public static Vector3 Quarantine => new(1, 0.52f, 0.05f);

    public static Vector3 Liquidation => new(1, 0.07f, 0.04f);

    /// <summary>The key light's place; the lighting shader has it as <c>FLOODLIGHT</c>.</summary>
    public static Vector3 Floodlight => new(-1.3f, 3.45f, -2.9f);
}
