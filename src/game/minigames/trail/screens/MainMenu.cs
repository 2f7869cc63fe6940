/*
 * OnStart resets the game state, shows the best score and stored volumes, and ties each button's
 * cursor to the mouse. A trail button leaves its scene name in the GameStateManager and opens
 * LevelStartScreen, which reads it from there. While the volume panel is open, the trail buttons,
 * the quit button and the cursors do not respond.
 */
namespace BloomDrop.Game;

/// <summary>The platformer's own menu: four trails, the volumes and the way out.</summary>
public sealed class MainMenu : Component
{
    public const string kSCENE = "Main Menu";

    private const int kTEXT_BEST = 110020;
    private const string kCURSOR = "Cursor";

    private Label TopText = null!;
    private Node VolumePanel = null!;
    private Slider SoundSlider = null!;
    private Slider MusicSlider = null!;

    private bool volumePanelActive => VolumePanel.IsActive;

    public void OnMouseHover(Node button) => ShowCursor(button, true);

    public void OnMouseHoverExit(Node button) => ShowCursor(button, false);

    public void StartNewGame() => StartTrail(TrailHost.kFIRST_LEVEL);

    public void StartBurrow() => StartTrail("Trail Burrow");

    public void StartTreetops() => StartTrail("Trail Treetops");

    public void StartLair() => StartTrail("Trail Lair");

    public void QuitGame()
    {
        if (!volumePanelActive)
            UtilManager.Instance.KillApp();
    }

    public void SelectVolume() => VolumePanel.SetActive(true);

    public void SetVolume()
    {
        TrailPreferences.SetVolumes(SoundSlider.Value, MusicSlider.Value);
        VolumePanel.SetActive(false);
    }

    public void CancelSelectVolume()
    {
        // Opening the panel does not fill the sliders, so they are put back here; otherwise the
        // next opening would show the abandoned values.
        ShowStoredVolumes();
        VolumePanel.SetActive(false);
    }

    protected override void OnStart()
    {
        GameStateManager.Find().ConfigNewGame();
        TopText.Text = Texts.Format(kTEXT_BEST, TrailFormat.Score(TrailPreferences.HighScore));

        // Stores the defaults on a first start.
        ShowStoredVolumes();
        // Closes the panel as well, so the menu starts with its buttons responding.
        SetVolume();
        QMDebug.Log($"{Node.Name} Start: Volume Setting sound={SoundSlider.Value}; music={MusicSlider.Value}");

        // Buttons without a cursor child are left out, because ShowCursor relies on finding one.
        foreach (var button in Node.GetAllInChildren<Button>().Where(button => button.Node.Find(kCURSOR) is not null))
            button.OnHover.Add(isOver => (isOver ? OnMouseHover : (Action<Node>)OnMouseHoverExit)(button.Node));
    }

    private void ShowStoredVolumes()
    {
        SoundSlider.Value = TrailPreferences.SoundVolume;
        MusicSlider.Value = TrailPreferences.MusicVolume;
    }

    private void ShowCursor(Node button, bool isShown)
    {
        // The exit event is ignored too, so a cursor that is showing when the panel opens stays
        // until a later hover event.
        if (!volumePanelActive)
            button.Find(kCURSOR)!.SetActive(isShown);
    }

    private void StartTrail(string sceneName)
    {
        if (volumePanelActive)
            return;

        GameStateManager.Find().sceneToLoad = sceneName;
        // The host is looked up among the parents, so this menu has to sit inside a TrailArcade.
        Node.GetInParents<TrailArcade>()!.LoadScene(LevelStartScreen.kSCENE);
    }
}
