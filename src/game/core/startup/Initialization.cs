using System.Globalization;

namespace BloomDrop.Game;

/// <summary>The first scene's script: it brings the game up, opens the title, and can go back there.</summary>
public sealed class Initialization : QMObject
{
    private const float kREADY_DELAY = 0.5f;
    private const string kFOLDER_BGM = "Sound/BGM/";
    private const string kFOLDER_SFX = "Sound/SFX/";

    // What ReadyToStart copies first, its pools and layers in their order, and the check that the title opens.
    private static readonly string[] kPREFABS_OF_READY =
    [
        Constants.kPREFAB_VFX_TOUCH_EFFECT,
        Constants.kPREFAB_UI_BLUE_TOAST,
        Constants.kPREFAB_UI_CAT_TOAST,
        Constants.kPREFAB_UI_TOAST_OBTAIN,
        Constants.kPREFAB_UI_TOAST_VADIVORU,
        Constants.kPREFAB_UI_POPUP_CAT,
        Constants.kPREFAB_UI_NETWORK_PROGRESS,
        Constants.kPREFAB_UI_TITLE,
        Constants.kPREFAB_UI_VALID_CLIENT,
    ];

    /// <summary>
    /// The seconds of game time that the start waited between the sign-in check's report and the title; 0 until then.
    /// </summary>
    public float WaitBeforeTitle { get; private set; }

    /// <summary>
    /// The same wait on the host's clock. Whoever times the start can tell the wait from the work by it: just after
    /// the start, game time can run ahead of the clock while the first frames catch up.
    /// </summary>
    public float RealWaitBeforeTitle { get; private set; }

    /// <summary>The soft restart, for callers that do not hold the start-up component. Without one, nothing.</summary>
    public static void RestartFromTitle() =>
        UtilManager.Instance.FindObject<Initialization>(kTAG.Initialization)?.Restart(UITitle.kNOTIFY.CheckBundle);

    /// <summary>Sets up the layer stack and the pools. The designers' scenes start with this too.</summary>
    public static void InitFramework()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        GameManager.Instance.Initialization(kTAG.UIRoot, Screen.DesignSize.X, Screen.DesignSize.Y, Screen.MaxHeight);
        PoolManager.Instance.Initialization(kTAG.UIRoot);
    }

    /// <summary>Loads what needs no bundle: local texts, toasts, the cat dialog and the busy layer.</summary>
    public static void InitResources()
    {
        TextManager.Instance.LoadLocalTextFile(nameof(kSHEET.STRING_LOCAL));
        Pools.Create<TouchEffect>(Constants.kPREFAB_VFX_TOUCH_EFFECT);

        // Every press shows it, so its pictures stay ready whatever screens are closed.
        Renderer.Hold(Prefab.Load(Constants.kPREFAB_VFX_TOUCH_EFFECT)?.Pictures() ?? []);
        Pools.Create<UIBlueToast>(Constants.kPREFAB_UI_BLUE_TOAST);
        Pools.Create<UICatToast>(Constants.kPREFAB_UI_CAT_TOAST);
        Pools.Create<UIObtainToast>(Constants.kPREFAB_UI_TOAST_OBTAIN);
        Pools.Create<UIVadivoruToast>(Constants.kPREFAB_UI_TOAST_VADIVORU);
        PopupManager.Instance.Initialization();
        Layers.Open<UIBasedNetworkProgress>(Constants.kPREFAB_UI_NETWORK_PROGRESS);
    }

    /// <summary>Adds the audio channels, at the volumes of the local settings.</summary>
    public static void InitAudio()
    {
        var sound = SoundManager.Instance;
        sound.AddAudioSource(kAUDIO.BGM, kBUNDLE.BGM, isLoop: true, kFOLDER_BGM, ".ogg");
        sound.AddAudioSource(kAUDIO.SFX, kBUNDLE.SFX, isLoop: false, kFOLDER_SFX, ".wav");
        sound.AddAudioSource(kAUDIO.ETC, kBUNDLE.SFX, isLoop: false, kFOLDER_SFX, ".wav");
        sound.AddAudioSource(kAUDIO.Storm, kBUNDLE.SFX, isLoop: true, kFOLDER_SFX, ".wav");

        var setting = DataManager.Instance.SettingData;
        sound.SetVolume(kAUDIO.BGM, setting.ALL_VOLUMN * setting.BGM_VOLUMN);
        sound.SetVolume(kAUDIO.SFX, setting.ALL_VOLUMN * setting.SFX_VOLUMN);
    }

    /// <summary>All that a scene without a title needs: the framework, the bundles, tables and texts.</summary>
    public static void InitDesignerScene()
    {
        InitFramework();
        InitResources();
        DataManager.Instance.Initialization();
        InitAudio();
        BundleManager.Instance.LoadLocalBundles();
        TableManager.Instance.LoadBundleResource();
        TextManager.Instance.LoadBundleTextFile(kBUNDLE.Scripts, TextManager.kSERVER_TEXTS);
    }

    /// <summary>
    /// Goes back to a fresh title screen, in the language now chosen. The audio channels, the settings and the
    /// connection stay as they are.
    /// </summary>
    public void Restart(UITitle.kNOTIFY notify)
    {
        EnergyManager.Existing?.DisposeObject();
        PushManager.Existing?.DisposeObject();
        SoundManager.Instance.Stop();
        TileManager.Existing?.DisposeObject();
        StoryManager.Existing?.DisposeObject();

        // These are no layers, and at their end they would call back into a game that is gone.
        Scene.FindAll<Live2DItemCutScene>().ForEach(cutScene => cutScene.Node.DestroyNow());
        Scene.FindAll<UIMiniGameToast>().ForEach(toast => toast.DisposeObject());
        ToastManager.Existing?.ForgetShownToasts();

        GameManager.Instance.Clear(() =>
        {
            GameManager.Instance.DestroyPopups();
            PoolManager.Instance.Clear();
            BundleManager.Existing?.DisposeObject();
            InitResources();
            OpenTitle(notify);
        });
    }

    protected override void OnStart()
    {
        InitFramework();
        NetworkManager.Instance.Initialization();
        IdentityManager.Instance.Initialization();

        // A failed check does not stop the start; signing in reports it later.
        IdentityManager.Instance.CheckAndFixDependenciesAsync(_ =>
        {
            GameManager.OnApplicationFocusEvent += OnApplicationFocusEventHandler;
            var (reported, realReported) = (Time.Elapsed, Time.RealElapsed);
            StartRoutine(PrepareTitle());
            PrepareCopies();
            Delay(kREADY_DELAY, () =>
            {
                WaitBeforeTitle = Time.Elapsed - reported;
                RealWaitBeforeTitle = Time.RealElapsed - realReported;
                ReadyToStart();
            });
        });
    }

    protected override void OnUpdate()
    {
        if (Input.Pointer.WasPressed)
            TouchEffect.ShowAt(Input.Pointer.Position);
    }

    /// <summary>When the backend asks for it, every text is laid out anew after a return to the game.</summary>
    private void OnApplicationFocusEventHandler(bool hasFocus)
    {
        if (hasFocus && DataManager.Instance is { HasServerData: true, ServerData.LABEL_CHECKER: true })
            StartRoutine(RepaintText());
    }

    private static IEnumerator RepaintText()
    {
        var labels = Scene.FindAll<Label>(includeInactive: true);
        if (labels.Count == 0)
            yield break;

        yield return Wait.NextFrame;
        foreach (var label in labels.Where(label => !label.IsDestroyed))
        {
            var text = label.Text;
            label.Text = "";
            label.Text = text;
        }
    }

    /// <summary>
    /// While the start waits, the title's pictures are made ready to draw, so that it shows as soon as it opens.
    /// Nothing of it shows before then.
    /// </summary>
    private static IEnumerator PrepareTitle()
    {
        var preparing = Renderer.Prepare(Prefab.Load(Constants.kPREFAB_UI_TITLE)?.Pictures() ?? []);
        yield return Wait.Until(() => preparing.IsCompleted);
        if (preparing.Exception is { } failure)
            Log.Exception(failure);
    }

    /// <summary>
    /// Has the copies that ReadyToStart makes built while the start waits, a copy a frame, so that the title is not
    /// kept waiting for them: they stay unwired and inactive until then.
    /// </summary>
    private static void PrepareCopies()
    {
        foreach (var path in kPREFABS_OF_READY)
            Prefab.Load(path)?.Prepare();
    }

    private static void ReadyToStart()
    {
        InitResources();
        DataManager.Instance.Initialization();
        InitAudio();
        FacebookManager.Instance.Initialization();
        OpenTitle(UITitle.kNOTIFY.CheckBundle);
    }

    private static void OpenTitle(UITitle.kNOTIFY notify) =>
        Layers.Open<UITitle>(Constants.kPREFAB_UI_TITLE, title => title.Notify(notify));
}
