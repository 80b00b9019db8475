/*
 * Pairs sound names with the functions that synthesise their samples, in one table that the static
 * constructor fills on first use. For voices, a name's index in its VoiceLines array picks the
 * phrase in Murmurs.
 */
namespace Cordon.Content;

/// <summary>Every clip of the game, by its name.</summary>
internal static class Clips
{
    public static readonly SerializableDictionary<SoundName, AudioClip> All = [];

    static Clips()
    {
        Add(SoundName.Click, Foley.Click);
        Add(SoundName.Wind_bgm, Weather.Wind);
        Add(SoundName.Rain, Weather.Rain);
        Add(SoundName.Foot_step_1, Foley.Footsteps);
        Add(SoundName.open_door, Foley.Gate);
        Add(SoundName.Liquid_Gun, Foley.Shot);
        Add(SoundName.zombie_sound, Murmurs.Growl);
        AddVoice(VoiceLines.Male, Murmurs.Man);
        AddVoice(VoiceLines.Female, Murmurs.Woman);
    }

    private static void Add(SoundName name, Func<float[]> synthesise) => All.Add(name, new AudioClip(name.ToString(), synthesise));

    private static void AddVoice(HumanVoiceData lines, Throat speaker)
    {
        AddMood(lines.Voices, Murmurs.Wary);
        AddMood(lines.safeZoneVoices, Murmurs.Relieved);
        AddMood(lines.scareVoices, Murmurs.Afraid);

        void AddMood(SoundName[] names, Func<Throat, int, float[]> say)
        {
            foreach (var (line, name) in names.Index())
                Add(name, () => say(speaker, line));
        }
    }
}
