/*
 * Holds the baked sets of station and cell, with the loose meshes and the materials that
 * StationScenery draws them with. The initializers run in the order they are written, and several
 * read a property above them: the surface materials need a set's texture, and CellSurfaces also
 * borrows the shader of StationSurfaces, so moving it above either would make it read null. The
 * rain, the netting and the wet floor's surroundings are handed over as functions, which look at
 * Station only when they run.
 */
namespace Cordon.Content;

/// <summary>The meshes and materials of the station and the cell. Their making starts when this class is first used.</summary>
internal static class StationLooks
{
    /// <summary>
    /// StationScenery finds the floor and the leaves again by these same method groups, so dropping
    /// one of them makes its look-up throw, as does listing a part twice. The warm bounce depends
    /// only on the distance from the world's origin.
    /// </summary>
    public static BakedSet Station { get; } = new(
        [
            Grounds.Floor, Grounds.Outside, Grounds.Approach, Grounds.Camp, Grounds.Town, Shelter.Canopy, Shelter.ToolTable,
            Perimeter.Front, Perimeter.Left, Perimeter.Right, Perimeter.Back,
            Gatehouses.EntranceBooth, Gatehouses.SafePassage, Gatehouses.QuarantinePassage, Gatehouses.Bunker,
            Gatehouses.EntranceLeaf, Gatehouses.SafeLeaf, Gatehouses.QuarantineLeaf,
            Gatehouses.LeftLiquidationLeaf, Gatehouses.RightLiquidationLeaf,
        ],
        sky: new Vector3(0.2f, 0.29f, 0.45f),
        bounce: static position =>
            new Vector3(0.075f, 0.11f, 0.18f) + StationLights.Warm * (0.15f * Sculpt.Ramp(6, 1, position.Length())));

    /// <summary>
    /// With a black sky, rays that escape add nothing, so the ambient light is the constant bounce,
    /// dimmed where surfaces crowd in.
    /// </summary>
    public static BakedSet Cell { get; } = new(
        [CellBlock.Room, CellBlock.Floor, CellBlock.Corridor, CellBlock.Gate],
        sky: Vector3.Zero,
        bounce: static _ => new Vector3(0.06f, 0.09f, 0.11f));

    public static Mesh Rain { get; } = new(static () => WetWeather.Rain(Station));

    public static Mesh Netting { get; } = new(static () => ThinMeshes.Nettings(Station.Parts.SelectMany(part => part.Nettings)));

    public static Material StationSurfaces { get; } = Textured(Load("baked"), Station.Texture);

    public static Material CellSurfaces { get; } = Textured(StationSurfaces.Shader, Cell.Texture);

    public static Material WetFloor { get; } = MakeWetFloor();

    public static Material Sky { get; } = Textured(Load("sky"), DuskSky.Clouds, order: 2);

    public static Material ChainLink { get; } = Thin("netting", Blend.Alpha, order: -4);

    public static Material Wires { get; } = Thin("wire", Blend.Alpha, order: -3);

    public static Material Drops { get; } = Thin("rain", Blend.Additive, order: 1);

    public static Material Halos { get; } = Thin("halo", Blend.Additive, order: 2);

    public static Material MarkerGlow { get; } = Thin("marker", Blend.Additive, order: 3);

    /// <summary>
    /// The pairs are radius and height: an open tube, a flat rim just above its base, and an arrow
    /// whose tip points down at 1.15.
    /// </summary>
    public static Mesh Marker { get; } = new(static () => SheetMesh.Coated(static set =>
    {
        set.Lathe(default, [new(0.45f, 0.01f), new(0.45f, 1)], Coats.Rubber, sides: 32);
        set.Lathe(default, [new(0.45f, 0.01f), new(0.36f, 0.01f)], Coats.Rubber, sides: 32);

        // The floor here lies below the view from the start, so an arrow hangs at the height of the eyes.
        set.Lathe(default, [new(0, 1.15f), new(0.17f, 1.38f), new(0.06f, 1.38f), new(0.06f, 1.62f)], Coats.Rubber, sides: 16);
    }));

    /// <summary>Both stages get the shared lighting in front of their own file.</summary>
    public static Shader Load(string name, string? fragment = null)
    {
        string lighting = Shaders.Source("lighting");
        // Load("baked", "floor") joins baked-vertex to floor-fragment; without a second name both
        // stages go by the first.
        fragment ??= name;
        return new Shader(fragment, lighting + Shaders.Source($"{name}-vertex"), lighting + Shaders.Source($"{fragment}-fragment"));
    }

    private static Material MakeWetFloor()
    {
        var material = Textured(Load("baked", "floor"), Station.Texture, order: 1);
        material.Set("uSurroundings", new BitmapTexture(static () => WetWeather.Surroundings(Station)));
        return material;
    }

    private static Material Textured(Shader shader, Texture texture, int order = 0)
    {
        var material = new Material(shader) { Order = order };
        material.Set("uPicture", texture);
        return material;
    }

    private static Material Thin(string shader, Blend blend, int order) =>
        new(Load(shader)) { Blend = blend, IsDoubleSided = true, Order = order };
}
