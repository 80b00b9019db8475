namespace Cordon.Content;

/// <summary>The rain, and what the puddles mirror.</summary>
internal static class WetWeather
{
    /// <summary>The round wall onto which the surroundings are painted; the floor's shader has the same measures.</summary>
    private const float MirrorRadius = 4.6f, MirrorHeight = 8;

    /// <summary>Drops that end on whatever is highest below them, so that none falls under a roof.</summary>
    public static MeshData Rain(BakedSet set)
    {
        const int Count = 1500;
        const float Top = 9;
        var dice = new Dice(3);
        var occluders = set.Baked.Value.Occluders;
        return ThinMeshes.Drops(Enumerable.Range(0, Count).Select(_ =>
        {
            var (sin, cos) = float.SinCosPi(dice.Range(-0.8f, 0.8f));
            var above = new Vector3(sin, 0, cos) * dice.Range(2.6f, 9.5f) + new Vector3(0, Top, -0.5f);
            return (
                above - Vector3.UnitY * occluders.Trace(above, -Vector3.UnitY, Top, out var _), dice.Value, dice.Range(0.3f, 1f));
        }));
    }

    public static Bitmap Surroundings(BakedSet set)
    {
        var bake = set.Baked.Value;
        Halo[] halos = [.. set.Parts.SelectMany(part => part.Halos).Where(halo => halo.Position.Length() is > 4.2f and < 6.5f)];
        return Bitmap.Paint(768, 192, uv =>
        {
            // The bearing is measured along a diamond, which the shader can do without trigonometry.
            float turn = uv.X * 4 - 2, forward = 1 - Math.Abs(turn);
            var outward = Vector3.Normalize(new Vector3(MathF.CopySign(1 - Math.Abs(forward), turn), 0, forward));
            var onWall = outward * MirrorRadius + Vector3.UnitY * (uv.Y * MirrorHeight);
            var color = Seen(bake, onWall, outward);
            foreach (var halo in halos)
            {
                var away = (halo.Position with { Y = 0 }).Normalized() * MirrorRadius + Vector3.UnitY * halo.Position.Y - onWall;
                color += halo.Color * 1.3f * Sculpt.Ramp(halo.Radius * 0.6f, 0, (away with { Y = away.Y * 0.22f }).Length());
            }

            return new Color(color.X, color.Y, color.Z);
        });
    }

    private static Vector3 Seen(BakedSet.Bake bake, Vector3 onWall, Vector3 outward)
    {
        const float Reach = 3;
        var color = bake.Occluders.Trace(onWall - outward * 0.8f, outward, Reach, out var uv) < Reach
            ? Unpack(bake.Atlas[(int)(uv.X * bake.Atlas.Width), (int)(uv.Y * bake.Atlas.Height)])
            : DuskSky.ColorAt((onWall + outward * 3).Normalized());
        return new Vector3(color.R, color.G, color.B);
    }

    private static Color Unpack(uint rgba) => new((rgba & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba >> 16 & 255) / 255f);
}
