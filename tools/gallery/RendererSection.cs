/*
 * Builds a small scene in code and takes one picture of it, which shows textures, blending, an
 * outline, a bone, a shadow light and drawing into a texture together. Sheet makes each mesh from
 * a grid, Textured and Tinted wrap the one shader in a material, and Place puts both into the
 * scene. Two cameras share that scene and are kept apart by layers: one fills the inset, and the
 * other draws the rest, including the card that carries the inset.
 */
namespace Cordon.Tools;

/// <summary>A test card with each thing that the renderer can do, for trying a new driver.</summary>
internal sealed class RendererSection : GallerySection
{
    private const int InsetLayer = 1;

    /// <summary>
    /// Lies behind the main camera, which stands at z -3.2 and looks towards the origin.
    /// </summary>
    private static readonly Vector3 Backstage = new(0, 0, -10);

    /// <summary>
    /// The light's direction has length 1, as 0.64 + 0.36 = 1, so a surface that turns away from it
    /// gets 0.5 and one that faces it unshadowed gets the most. The tint starts as white, so
    /// Textured need not set it.
    /// </summary>
    private static readonly Shader Plain = new("test card", """
        out vec3 vPosition;
        out vec3 vNormal;
        out vec2 vUv;

        void main()
        {
            mat4 pose = uModel * skinning();
            vPosition = (pose * vec4(aPosition, 1.0)).xyz;
            vNormal = mat3(pose) * aNormal;
            vUv = aUv;
            gl_Position = project(vPosition, vNormal);
        }
        """, """
        uniform sampler2D uPicture;
        uniform vec4 uTint = vec4(1.0);
        in vec3 vPosition;
        in vec3 vNormal;
        in vec2 vUv;

        void main()
        {
            float light = 0.5 + 0.5 * max(dot(normalize(vNormal), vec3(0.0, 0.8, -0.6)), 0.0) * lightReaching(vPosition);
            fragColor = texture(uPicture, vUv) * uTint * vec4(vec3(light), 1.0);
        }
        """);

    public override void Shoot(Studio studio)
    {
        studio.Install();
        var (card, ball) = (new Mesh(Card), new Mesh(Ball));
        var inset = new RenderTarget(256, 256) { HasMipmaps = true };
        var chequer = new BitmapTexture(static () => Bitmap.Paint(256, 256, Chequer)) { HasMipmaps = true };

        var floor = Place(card, Textured(chequer), new Vector3(0, -0.5f, 2)).Transform;
        (floor.LocalRotation, floor.LocalScale) = (Rotations.Euler(90, 0, 0), new Vector3(8));
        Place(card, Textured(inset), new Vector3(1.6f, 0.6f, 0));
        // Stands between the camera and the balls, so that blending has something to show through.
        Place(card, Tinted(new Vector4(0, 0.4f, 1, 0.5f), Blend.Alpha), new Vector3(0.3f, 0, -0.7f));
        var outline = new SceneObject().Add(new Outline { Width = 4 });
        Place(ball, Tinted(new Vector4(1, 0.2f, 0.2f, 1)), new Vector3(-1.5f, 0, 0)).Outline = outline;
        // The bone makes this ball 0.6 wide and 2 high. If it looks round, skinning has done
        // nothing.
        Place(ball, Tinted(new Vector4(0.2f, 1, 0.2f, 1)), Vector3.Zero).Bones = [Matrix4x4.CreateScale(0.6f, 2, 0.6f)];
        Place(card, Textured(chequer), Backstage).SceneObject.Layer = InsetLayer;

        var light = new SceneObject().Add<ShadowLight>().Transform;
        light.Position = new Vector3(0, 5, -4);
        light.LookAt(Vector3.Zero);

        var insetLayers = LayerMask.Of(InsetLayer);
        var insetCamera = new Camera { Target = inset, Layers = insetLayers, Background = Color.Hex(0xFFB000) };
        Studio.Aim(new SceneObject().Add(insetCamera), Backstage - 1.2f * Vector3.UnitZ, Backstage);
        // Takes every layer but the inset's, so the backstage card shows up only inside the inset.
        var camera = new Camera { Layers = ~insetLayers, Background = Color.Hex(0x203040) };
        Studio.Aim(new SceneObject().Add(camera), new Vector3(0, 1.2f, -3.2f), Vector3.Zero);
        studio.Shoot("test-card");
    }

    private static MeshRenderer Place(Mesh mesh, Material material, Vector3 position)
    {
        // A blended material casts no shadow, so the see-through card leaves none on the floor.
        var holder = new SceneObject { Transform = { Position = position } };
        return holder.Add(new MeshRenderer(mesh, material) { CastsShadow = material.Blend == Blend.Opaque });
    }

    private static Material Textured(Texture picture)
    {
        var material = new Material(Plain);
        material.Set("uPicture", picture);
        return material;
    }

    private static Material Tinted(Vector4 tint, Blend blend = Blend.Opaque)
    {
        var material = new Material(Plain) { Blend = blend };
        material.Set("uTint", tint);
        return material;
    }

    // Red grows to the right and green upwards, which shows a picture that is flipped.
    private static Color Chequer(Vector2 uv) => ((int)(uv.X * 8) + (int)(uv.Y * 8)) % 2 == 0 ? Color.White : new Color(uv.X, uv.Y, 0);

    private static MeshData Card() => Sheet(1, static uv => (new Vector3(uv - new Vector2(0.5f), 0), -Vector3.UnitZ));

    /// <summary>
    /// A ball of radius 0.5. The first and last columns of points coincide but keep their own uvs,
    /// 0 and 1, so that a picture wraps round without running backwards in the last cells.
    /// </summary>
    private static MeshData Ball() => Sheet(24, static uv =>
    {
        var normal = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(90 - 180 * uv.Y, -360 * uv.X, 0));
        return (normal / 2, normal);
    });

    /// <summary>
    /// Makes a square grid of cells and lets pointAt bend it into shape. A row has one point more
    /// than it has cells, so 1 cell gives 4 points and 24 cells give 625.
    /// </summary>
    private static MeshData Sheet(int cells, Func<Vector2, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        int row = cells + 1;
        Vector2[] uvs = [.. Enumerable.Range(0, row * row).Select(index => new Vector2(index % row, index / row) / cells)];
        // Leaves out the last row and the last column, whose points begin no cell: with 24 cells,
        // 600 - 24 = 576 = 24 * 24 remain.
        var corners = Enumerable.Range(0, row * cells).Where(index => index % row < cells);
        // Each cell becomes two triangles wound the same way. A single cell gives 0, 2, 1 and 1,
        // 2, 3.
        return new MeshData
        {
            Positions = [.. uvs.Select(uv => pointAt(uv).Position)],
            Normals = [.. uvs.Select(uv => pointAt(uv).Normal)],
            Uvs = uvs,
            Indices = [.. corners.SelectMany(first => new[] { first, first + row, first + 1, first + 1, first + row, first + row + 1 })],
        };
    }
}
