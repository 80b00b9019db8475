/*
 * Holds the phrases as syllables, and turns a speaker and a line number into samples through
 * Throat.Say. Wary uses the speaker unchanged, while Relieved and Afraid speak through an altered
 * copy. The line number is both the index of the phrase and the seed of the dice. Growl brings its
 * own throats and phrase.
 */
using static Cordon.Content.Vowel;

namespace Cordon.Content;

/// <summary>
/// The wordless lines. Wary ones are low and clipped and end as a question; relieved ones are long, breathy and falling;
/// frightened ones are high, strained and shaking.
/// </summary>
internal static class Murmurs
{
    public static readonly Throat Man = new(Pitch: 112, FormantScale: 1);
    public static readonly Throat Woman = new(Pitch: 208, FormantScale: 1.17f) { Breath = 0.14f };

    /// <summary>
    /// Must stay above the tables that use it: static fields are initialised in textual order, so
    /// it would still be null there. An aspiration of 1 keeps the voicing at 0, which leaves only
    /// breath.
    /// </summary>
    private static readonly Syllable Gasp = new(Ah, Eh, 0.2f, default) { Aspiration = 1, Pause = 0.06f };

    /// <summary>
    /// The last number of the final tune makes the question: in the first line a man goes from 106
    /// Hz through 100 to 141.
    /// </summary>
    private static readonly Syllable[][] WaryLines =
    [
        [new(Mm, Mm, 0.42f, new(-1, -2, 4)) { Aspiration = 0.12f }],
        [new(Uh, Uh, 0.34f, new(-1, -1, 5)) { Aspiration = 0.2f }],
        [new(Uh, Mm, 0.4f, new(0, -1, -2)) { Pause = 0.16f }, new(Eh, Eh, 0.22f, new(-1, 0, 4))],
        [new(Mm, Mm, 0.17f, new(0, 0, -1)) { Pause = 0.07f }, new(Mm, Uh, 0.3f, new(-2, -1, 3))],
        [new(Oh, Oo, 0.2f, new(0, -1, -2)), new(Eh, Ee, 0.34f, new(-2, -1, 4))],
        [new(Eh, Uh, 0.3f, new(0, -1, -1)) { Pause = 0.12f }, new(Mm, Mm, 0.32f, new(-2, -2, 3))],
        [new(Mm, Uh, 0.15f, new(0, 1, 0)), new(Oo, Eh, 0.14f, new(-1, -1, -2)), new(Mm, Oh, 0.28f, new(-2, 0, 4))],
        [new(Oo, Ah, 0.2f, new(-1, 0, -1)), new(Uh, Mm, 0.3f, new(-2, -1, 3)) { Aspiration = 0.15f }],
    ];

    private static readonly Syllable[][] RelievedLines =
    [
        [new(Ah, Uh, 0.95f, new(6, 1, -4)) { Aspiration = 0.12f }],
        [new(Ee, Oo, 0.85f, new(8, 3, -3)) { Aspiration = 0.2f }],
        [new(Oh, Oh, 0.28f, new(4, 6, 4)), new(Ah, Uh, 0.75f, new(4, 0, -4)) { Aspiration = 0.15f }],
        [Gasp with { Seconds = 0.3f }, new(Oh, Ah, 0.9f, new(5, 1, -4))],
        [new(Ah, Ah, 0.17f, new(6, 6, 5)) { Aspiration = 0.3f }, new(Ah, Mm, 0.75f, new(5, 1, -3)) { Aspiration = 0.12f }],
    ];

    private static readonly Syllable[][] AfraidLines =
    [
        [Gasp, new(Mm, Oh, 0.22f, new(8, 12, 11)), new(Mm, Oh, 0.2f, new(10, 13, 12)), new(Oh, Oo, 0.6f, new(12, 15, 10))],
        [Gasp, new(Ah, Ah, 0.2f, new(10, 13, 12)) { Pause = 0.08f }, new(Ah, Eh, 0.75f, new(11, 16, 11))],
    ];

    public static float[] Wary(Throat speaker, int line) => speaker.Say(WaryLines[line], seed: line);

    /// <summary>
    /// This breath replaces the speaker's own, even the woman's 0.14. The release starts the fade a
    /// quarter into each syllable.
    /// </summary>
    public static float[] Relieved(Throat speaker, int line) =>
        (speaker with { Breath = 0.4f, Brightness = 1000, Release = 0.75f }).Say(RelievedLines[line], seed: line);

    public static float[] Afraid(Throat speaker, int line) =>
        (speaker with { Tremble = 0.8f, Roughness = 0.03f, Brightness = 4200 }).Say(AfraidLines[line], seed: line);

    /// <summary>
    /// Two ragged voices in one throat, the lower so slow that it rattles. It is short, since its person is removed a second later.
    /// </summary>
    public static float[] Growl()
    {
        Syllable[] snarl = [new(Oo, Ah, 0.35f, new(-3, 3, 1)) { Pause = 0 }, new(Ah, Oh, 0.5f, new(4, 1, -7))];
        var upper = new Throat(Pitch: 84, FormantScale: 0.88f) { Roughness = 0.2f, Breath = 0.6f, Tremble = 0.7f, Brightness = 4000 };
        var lower = upper with { Pitch = 37, FormantScale = 0.7f, Breath = 0.2f };
        // Both throats say the same phrase, so the buffers are equally long and nothing wraps;
        // different seeds keep their roughness from matching.
        float[] both = upper.Say(snarl, seed: 1).Add(lower.Say(snarl, seed: 2), at: 0);
        // Each voice peaks at 0.7, so the sum can reach 1.4, which tanh bends from 2.8 to 0.99.
        return Array.ConvertAll(both, sample => MathF.Tanh(2 * sample)).Peak(0.75f);
    }
}
