/*
 * Checks where an image places its corners when its packed sprite has transparent margins. The
 * same image passes through a series of settings, each step building on the one before, and is
 * painted into a fresh mesh every time. The expected corners are measured from the centre of a
 * rectangle of 100 by 100.
 */
namespace Cordon.Tests;

public sealed class PaddingIgnoringImageTests
{
    [Fact]
    public void The_picture_fills_the_rectangle_without_its_margins_once_its_atlas_is_there() => Fresh.Engine(static _ =>
    {
        var atlas = new SpriteAtlas();
        var root = SceneObject.InactiveUi("image");
        var image = root.Add(new PaddingIgnoringImage
        {
            sprite = new PackedSprite(atlas, new Vector2(220, 120))
            {
                PaddingMin = new Vector2(15, 10),
                PaddingMax = new Vector2(5, 10),
                Vertices = [(new(-0.95f, -0.5f), default), (new(1.05f, -0.5f), default), (new(0.05f, 0.5f), default)],
                Triangles = [0, 1, 2],
            },
        });
        root.SetActive(true);
        // Without its atlas texture the image draws nothing at all.
        Assert.Empty(Corners(image));

        atlas.Register(BitmapTexture.White);
        Assert.Equal([(-50, -50), (-50, 50), (50, 50), (50, -50)], Corners(image));

        image.preserveAspect = true;
        // Without margins the picture is 220 - 20 by 120 - 20, so 200 by 100, and at full width it
        // is 50 high.
        Assert.Equal([(-50, -25), (-50, 25), (50, 25), (50, -25)], Corners(image));

        image.useSpriteMesh = true;
        // The sprite's own triangle is off centre by 0.05 because its margins are uneven, yet it
        // is fitted to the same bounds.
        Assert.Equal([(-50, -25), (50, -25), (0, 25)], Corners(image));

        image.SetNativeSize();
        Assert.Equal([(-100, -50), (100, -50), (0, 50)], Corners(image));
        // The preferred width still includes the margins, unlike the native size.
        Assert.Equal(220, image.preferredWidth);

        image.sprite = null;
        Assert.Equal(4, Corners(image).Count);
    });

    private static List<(int, int)> Corners(Graphic graphic)
    {
        var (painter, mesh) = (new UiPainter(), new UiMesh());
        painter.Begin(mesh, Screen.Size, scale: 1);
        graphic.Paint(painter);
        return mesh.Vertices.ConvertAll(vertex => ((int)MathF.Round(vertex.Position.X), (int)MathF.Round(vertex.Position.Y)));
    }
}
