namespace Cordon.Content;

/// <summary>
/// Collects the surfaces, lamps and wires of one part of a set. Places are given in the present frame, in which an
/// unturned thing shows its front to someone who looks along +z.
/// </summary>
internal sealed partial class SetBuilder
{
    private Matrix4x4 frame = Matrix4x4.Identity;
    private float texelSize = 0.0125f;

    public List<Sheet> Sheets { get; } = [];

    public List<Stencil> Stencils { get; } = [];

    public List<SetLamp> Lamps { get; } = [];

    public List<Halo> Halos { get; } = [];

    public List<Strand> Strands { get; } = [];

    public List<(Vector3 Foot, Vector3 Top)> Nettings { get; } = [];

    /// <summary>For the small irregularities of hand-placed things.</summary>
    public Dice Dice { get; } = new(11);

    /// <summary>Moves and turns the frame until the scope ends.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0)
    {
        var scope = new Scope(this, frame, texelSize);
        frame = Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(position) * frame;
        return scope;
    }

    public Scope At(GatePlace gate) => At(gate.Center, gate.Yaw);

    /// <summary>Sets the side of a texel, in metres, until the scope ends.</summary>
    public Scope Texels(float size)
    {
        var scope = new Scope(this, frame, texelSize);
        texelSize = size;
        return scope;
    }

    public void Surface(int columns, int rows, Coat coat, Func<int, int, Vector3> pointAt) =>
        Sheets.Add(new Sheet(columns, rows, (column, row) => ToWorld(pointAt(column, row))) { Coat = coat, TexelSize = texelSize });

    /// <summary>Sprays a shape onto whatever faces the front within a few centimetres of a place.</summary>
    public void Spray(Vector3 center, StencilShape shape, Vector3 color, float wear = 0.3f, float glow = 0)
    {
        Matrix4x4.Invert(Matrix4x4.CreateTranslation(center) * frame, out var toStencil);
        var reach = new Vector3(shape.Size / 2, Stencil.Depth);
        Stencils.Add(new Stencil(toStencil, new Bounds(center - reach, center + reach).Transformed(frame), shape, color, wear, glow));
    }

    /// <summary>A lamp that shines all round.</summary>
    public void Lamp(Vector3 position, Vector3 color, float range) => Lamps.Add(new SetLamp(ToWorld(position), color, range));

    public void Spotlight(Vector3 position, Vector3 target, Vector3 color, float range, float halfAngle) =>
        Lamps.Add(new SetLamp(ToWorld(position), color, range)
        {
            Direction = (ToWorld(target) - ToWorld(position)).Normalized(),
            ConeEdge = MathF.Cos(float.DegreesToRadians(halfAngle)),
        });

    public void Glow(Vector3 position, Vector3 color, float radius) => Halos.Add(new Halo(ToWorld(position), color, radius));

    public void Wire(IEnumerable<Vector3> points, float thickness, Color color) =>
        Strands.Add(new Strand([.. points.Select(ToWorld)], thickness, color));

    /// <summary>An upright panel of chain-link, from one bottom corner to the opposite top corner.</summary>
    public void Netting(Vector3 foot, Vector3 top) => Nettings.Add((ToWorld(foot), ToWorld(top)));

    private Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, frame);

    /// <summary>Puts the frame and the texel size back when it ends.</summary>
    public readonly struct Scope(SetBuilder builder, Matrix4x4 frame, float texelSize) : IDisposable
    {
        public void Dispose() => (builder.frame, builder.texelSize) = (frame, texelSize);
    }
}

/// <summary>The glow of damp air round a lamp.</summary>
internal readonly record struct Halo(Vector3 Position, Vector3 Color, float Radius);

/// <summary>A cable or wire, too thin to be drawn as a solid.</summary>
internal sealed record Strand(Vector3[] Points, float Thickness, Color Color);
