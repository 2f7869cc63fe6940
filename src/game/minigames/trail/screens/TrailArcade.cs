/*
 * LoadScene is where the ways part: a name with the level prefix is turned into a map and played,
 * and another name becomes a screen copied under m_RootOfScreen. Both ways go through Unload
 * first, which closes the level and removes the old screen, so the two do not overlap.
 */
namespace BloomDrop.Game;

/// <summary>The platformer on its own, with its menu and all its trails: here every scene is really loaded.</summary>
public sealed class TrailArcade : TrailHost
{
    private const string kTEMPLATE = "Prefabs/MiniGame/Trail/Screens/TrailArcade";
    private const string kFOLDER_SCREENS = "MiniGame/Trail/Screens/";

    private Node m_RootOfScreen = null!;

    /// <summary>
    /// The menu's setting scales the host's volume: 0.5 halves it.
    /// </summary>
    public override float MusicVolume => base.MusicVolume * TrailPreferences.MusicVolume;
    public override float SoundVolume => base.SoundVolume * TrailPreferences.SoundVolume;

    public static void Open() => Layers.Open<TrailArcade>(kTEMPLATE, arcade => arcade.OnTouchExit());

    public void OnTouchExit() => LoadScene(MainMenu.kSCENE);

    public override void OnEscapeEvent() => OnTouchExit();

    public override void LoadScene(string sceneName)
    {
        if (sceneName.StartsWith(kLEVEL_PREFIX))
        {
            Play(MapOf(sceneName));
            return;
        }

        Unload();
        // The clear scene leads back to the menu.
        var screen = sceneName == kSCENE_CLEAR ? MainMenu.kSCENE : sceneName;
        // The template is named like the scene without its spaces: "Main Menu" is looked up as
        // MainMenu.
        Templates.Find(kFOLDER_SCREENS + screen.Replace(" ", ""))!.Copy(m_RootOfScreen);
    }

    public void Play(Template map)
    {
        Unload();
        OpenLevel(map);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        m_IsCrouching = Input.IsDown(Key.Down) || Input.IsDown(Key.S);
    }

    private void Unload()
    {
        CloseLevel();
        ShowLevel(false);
        // Walks a copy of the list, since destroying a screen may change the children.
        foreach (var screen in m_RootOfScreen.Children.ToArray())
            screen.DestroyNow();
    }
}
