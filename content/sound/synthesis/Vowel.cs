namespace Cordon.Content;

/// <summary>A shape of the mouth: its first three resonances in hertz, for a man, and how much sound it lets out.</summary>
internal readonly record struct Vowel(Vector3 Formants, float Openness)
{
    public static readonly Vowel Ah = new(new(730, 1120, 2450), 1);
    public static readonly Vowel Eh = new(new(550, 1770, 2490), 0.9f);
    public static readonly Vowel Ee = new(new(330, 2150, 2850), 0.7f);
    public static readonly Vowel Oh = new(new(500, 860, 2410), 0.9f);
    public static readonly Vowel Oo = new(new(330, 800, 2250), 0.7f);
    public static readonly Vowel Uh = new(new(600, 1200, 2400), 0.9f);
    public static readonly Vowel Mm = new(new(250, 1050, 2200), 0.4f);

    public Vowel Towards(Vowel other, float share) =>
        new(Vector3.Lerp(Formants, other.Formants, share), float.Lerp(Openness, other.Openness, share));
}
