namespace Cordon.Engine;

/// <summary>What groups and controls do to the colours of everything below them.</summary>
/// <param name="Lift">Towards white when positive, towards black when negative.</param>
internal readonly record struct Shade(float Alpha, float Lift = 0, float Grey = 0)
{
    public static Shade None => new(1);

    public Shade Under(Shade outer) => new(Alpha * outer.Alpha, Lift + outer.Lift, Math.Max(Grey, outer.Grey));

    public Color Apply(Color color)
    {
        float alpha = color.A * Alpha;
        if (Grey > 0)
        {
            float luma = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
            color = Color.Lerp(color, new Color(luma, luma, luma), Grey);
        }

        return (Lift == 0 ? color : Color.Lerp(color, Lift > 0 ? Color.White : Color.Black, Math.Abs(Lift))).WithAlpha(alpha);
    }
}
