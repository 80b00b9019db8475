/*
 * Photographs the station without adding any people. Shoot starts the engine, builds the scenery
 * with the tools on the table and adds one camera, then moves that camera from view to view
 * through its local function Look. No frame runs between the pictures, so they all show the same
 * instant; only the camera and, at the end, the move marker change.
 */
using static Cordon.Content.StationLayout;

namespace Cordon.Tools;

/// <summary>The empty station from every side, its cell, and the tools on the table.</summary>
internal sealed class StationSection : GallerySection
{
    /// <summary>
    /// Look adds this to the feet only; the targets are points in the world and are used as given.
    /// </summary>
    private static readonly Vector3 EyeHeight = new(0, 1.62f, 0);

    public override void Shoot(Studio studio)
    {
        studio.Install();
        var scene = new SceneObject("Scene");
        var scenery = StationScenery.Build(scene);
        ToolTemplates.AddToTable(scene);
        var camera = scene.Child("Camera").Add(new Camera { Layers = LayerMask.Of(Layers.World), Background = Color.Black });
        studio.Wait(1);

        Look("from-the-table", PlayerStart, new Vector3(0, 1.62f, 0));
        Look("from-the-door", Entrance.At(0.9f), new Vector3(0, 1.3f, -2));
        Look("from-the-left", new Vector3(-3, 0, -1), new Vector3(4, 1.4f, -0.6f));
        Look("from-the-right", new Vector3(2.6f, 0, -0.6f), new Vector3(-4, 1.4f, -0.6f));
        Look("entrance", new Vector3(0.8f, 0, 0.4f), Entrance.Center + Vector3.UnitY * 1.3f);
        Look("table", PlayerStart + new Vector3(0, 0, 0.7f), ThermometerPlace);
        Look("cell", CellView, Cell + new Vector3(0, 1.4f, 3));
        Look("corridor", CellView + new Vector3(2.2f, 0, -0.5f), CellDoorFocus);
        scenery.MoveMarker.SetActive(true);
        Look("move-marker", PlayerStart, new Vector3(0, 1.3f, 0));

        void Look(string name, Vector3 feet, Vector3 target)
        {
            Studio.Aim(camera, feet + EyeHeight, target);
            studio.Shoot(name);
        }
    }
}
