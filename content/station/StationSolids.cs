using static Cordon.Content.StationLayout;

namespace Cordon.Content;

/// <summary>What stops the player: floors, unbroken walls (gates are for the others) and the furniture.</summary>
internal static class StationSolids
{
    private const float WallThickness = 1;
    private const float WallHeight = 4;

    /// <summary>How far a wall's posts, barriers and gate frames stand into the room.</summary>
    private const float WallClearance = 0.3f;

    private static Vector3[] Corridor => [Cell + new Vector3(-3, 0, 0.25f), Cell + new Vector3(3, 0, 0.25f),
        Cell + new Vector3(3, 0, -2.5f), Cell + new Vector3(-3, 0, -2.5f)];

    public static void AddTo(SceneObject root)
    {
        Enclose(root, Corners);
        Enclose(root, Corridor);
        Table.AddSolid(root, "Table");

        // These two doors open toward the player, and would swing through one who stood at them.
        Entrance.Sweep.AddSolid(root, "Door's sweep");
        CellDoor.Sweep.AddSolid(root, "Door's sweep");
        foreach (var piece in Perimeter.Furniture)
            piece.AddSolid(root, "Furniture");
    }

    private static void Enclose(SceneObject root, Vector3[] corners)
    {
        var bounds = Bounds.Of(corners);
        new Volume(bounds.Center - Vector3.UnitY / 2, bounds.Size + new Vector3(2, 1, 2)).AddSolid(root, "Floor");
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 from = corners[i], to = corners[(i + 1) % corners.Length];
            var outward = Vector3.Cross(to - from, Vector3.UnitY).Normalized();
            var center = (from + to) / 2 + outward * (WallThickness / 2 - WallClearance) + Vector3.UnitY * WallHeight / 2;
            var size = new Vector3(Vector3.Distance(from, to) + WallThickness, WallHeight, WallThickness);
            new Volume(center, size, Rotations.YawOf(outward)).AddSolid(root, "Wall");
        }
    }
}
