/*
 * Lists the voice clips of each speaker by mood. Order matters, since Clips uses a name's index as
 * the line to speak, and the 8, 5 and 2 names match the phrases in Murmurs.
 */
using static Cordon.Game.SoundName;

namespace Cordon.Content;

/// <summary>Which clips are whose, and in which mood.</summary>
internal static class VoiceLines
{
    public static readonly HumanVoiceData Male = new()
    {
        Voices = [M_1, M_2, M_3, M_4, M_5, M_6, M_7, M_8],
        safeZoneVoices = [M_A, M_B, M_C, M_D, M_E],
        scareVoices = [m_sound_scare_1, m_sound_scare_2],
    };

    public static readonly HumanVoiceData Female = new()
    {
        Voices = [F_1, F_2, F_3, F_4, F_5, F_6, F_7, F_8],
        safeZoneVoices = [F_A, F_B, F_C, F_D, F_E],
        scareVoices = [fm_sound_scare_1, fm_sound_scare_2],
    };
}
