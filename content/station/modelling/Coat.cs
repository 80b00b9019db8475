namespace Cordon.Content;

/// <summary>Says what a surface is like at one spot.</summary>
internal delegate Coating Coat(in CoatSpot spot);

/// <summary>A spot on a sheet: where it is in the world, and where on the sheet, in metres from the bottom left corner.</summary>
internal readonly record struct CoatSpot(Vector3 Position, Vector3 Normal, Vector2 Place, Vector2 Size, Vector2 Shift)
{
    /// <summary>Coordinates for noise, shifted so that no two sheets look alike.</summary>
    public Vector2 Pattern => Place + Shift;

    public float FromEdge => Math.Min(Math.Min(Place.X, Size.X - Place.X), Math.Min(Place.Y, Size.Y - Place.Y));
}

/// <summary>A surface's linear colour, its relief in metres, the light that it gives off, and its shine from 0 to 1.</summary>
internal record struct Coating(Vector3 Albedo, float Relief = 0, Vector3 Glow = default, float Shine = 0);
