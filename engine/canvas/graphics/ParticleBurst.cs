/*
 * Works out each spark from its index and the time since Play, so no spark has state of its own
 * and calling Play again restarts the burst.
 */
namespace Cordon.Engine;

/// <summary>Sparks that fly from the middle of the rectangle to its edge, and fade.</summary>
public sealed class ParticleBurst(int count, float duration) : Graphic
{
    private const float SparkRadius = 4;
    private const float GoldenAngle = 2.39996f;

    /// <summary>
    /// Minus infinity makes the progress infinite, so Paint's loop never starts.
    /// </summary>
    private double startedAt = double.NegativeInfinity;

    public void Play() => startedAt = Time.Game;

    public void Stop() => startedAt = double.NegativeInfinity;

    protected internal override void Paint(UiPainter painter)
    {
        float progress = (float)((Time.Game - startedAt) / duration);
        for (int spark = 0; spark < count && progress < 1; spark++)
        {
            var (sin, cos) = float.SinCos(spark * GoldenAngle);
            // The root spreads the sparks evenly over the area instead of crowding the middle.
            var reach = Ui.Rect.Size / 2 * MathF.Sqrt((spark + 1f) / count) * Ease.OutCubic.At(progress);
            painter.Disc(Ui.Rect.Center + new Vector2(cos, sin) * reach, SparkRadius, Color.WithAlpha(1 - progress));
        }
    }
}
