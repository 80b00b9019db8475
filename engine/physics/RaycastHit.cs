namespace Cordon.Engine;

/// <summary>Where a ray met a collider. The default value is a ray that met nothing.</summary>
public readonly record struct RaycastHit(Collider? Collider, Vector3 Point, float Distance, Vector3 Normal = default);
