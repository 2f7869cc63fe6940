/*
 * Keeps the high score as a whole number and the two volumes as culture-neutral text, which
 * SetVolumes writes and GetVolume parses back.
 */
using System.Globalization;

namespace BloomDrop.Game;

/// <summary>What the platformer keeps on the device. The store has no fractions, so volumes are kept as text.</summary>
public static class TrailPreferences
{
    private const string kHIGH_SCORE = "highScore";
    private const string kSOUND_VOLUME = "soundVolume";
    private const string kMUSIC_VOLUME = "musicVolume";

    public static int HighScore
    {
        get => Preferences.GetInt(kHIGH_SCORE);
        set => Preferences.SetInt(kHIGH_SCORE, value);
    }

    public static float SoundVolume => GetVolume(kSOUND_VOLUME);
    public static float MusicVolume => GetVolume(kMUSIC_VOLUME);

    public static void SetVolumes(float sound, float music)
    {
        Preferences.SetString(kSOUND_VOLUME, sound.ToString(CultureInfo.InvariantCulture));
        Preferences.SetString(kMUSIC_VOLUME, music.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Text that is no number gives 1, while a stored 0 stays 0. Reading and writing share the
    /// invariant culture, since "0,5" from a comma culture would be read here as 5.
    /// </summary>
    private static float GetVolume(string key) =>
        float.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out var volume) ? volume : 1;
}
