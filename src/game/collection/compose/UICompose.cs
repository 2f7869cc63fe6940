namespace BloomDrop.Game;

/// <summary>Turns owned dolls into a special one. The first finished doll that is placed chooses the recipe.</summary>
public sealed partial class UICompose : UIBasedDollCarousel
{
    private const int kTEXT_CONFIRM = 10807;

    private UIButtonSetting m_ButtonOfCraft = null!;
    private ClipPlayer m_Animation = null!;
    private Label m_LabelOfAcme = null!;
    private Node m_RootOfTouchIgnorePanel = null!;
    private List<ClipPlayer> m_ListOfMaterialAnimation = [];
    private CraftTableData? m_CraftTableData;

    private bool IsComposing => m_RootOfTouchIgnorePanel.IsActive;

    public void UpdateUI(UIDollSort.kTYPE type, bool isDesOrder)
    {
        m_SortType = type;
        m_IsDesOrder = isDesOrder;
        InitCompose();
    }

    public void OnTouchSynthesize()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UISynthesizeFormula>(Constants.kPREFAB_UI_COMPOSE_SYNTHESIZE_FORMULA);
    }

    public void OnTouchCompose()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (!m_ButtonOfCraft.IsEnable() || m_CraftTableData is not { } recipe)
            return;

        PopupManager.Instance.ShowCatYesNo(
            kTEXT_CONFIRM,
            () => NetworkManager.Instance.ReqComposeCraft(recipe.ITEM_CODE, m_ListOfMaterials, () => Play(recipe)));
    }

    /// <summary>The event at the end of the compose clip.</summary>
    public void ShowComposeResultPopup()
    {
        var itemCode = m_CraftTableData?.ITEM_CODE ?? 0;
        InitMaterials();
        Layers.Open<UIComposeResultPopup>(Constants.kPREFAB_UI_COMPOSE_RESULT_POPUP, onClosed: InitCompose)
            ?.UpdateUI(itemCode);
        m_RootOfTouchIgnorePanel.SetActive(false);
        Tracking = true;
        OnChangedCenterObject();
    }

    public override void OnEscapeEvent()
    {
        if (!IsComposing)
            base.OnEscapeEvent();
    }

    public override void DisposeObject()
    {
        foreach (var slot in MaterialSlots)
            slot.DisposeObject();

        base.DisposeObject();
        Layers.Notify<UIDoll>(UIDoll.kNOTIFY.ShowDollList);
    }

    /// <summary>
    /// While the clip plays, the dolls it takes and the figure it shows are its own, until the result; the purse
    /// follows what is stored even then.
    /// </summary>
    public override void Redraw()
    {
        if (IsComposing)
            UpdateAcme();
        else
            base.Redraw();
    }

    protected override void RefillSlots()
    {
        var dolls = User.GetComposableDollData();

        // Dolls no longer held, as after a compose whose answer was lost, take the recipe and its price with them.
        if (m_ListOfMaterials.Any(uid => !dolls.Exists(doll => doll.UID == uid)))
            InitMaterials();

        FillSlots(dolls, OnSelectedSlot);
        SortSlots();

        // The dolls placed in the recipe stay there.
        foreach (var slot in Slots)
            slot.Node.SetActive(!m_ListOfMaterials.Contains(slot.GetItemUID()));
        UpdateAcme();
        UpdateComposeButton();
    }

    private void UpdateAcme() => m_LabelOfAcme.Text = DataManager.Instance.GetItemQty(kITEM.Acme).WithCommas();

    private void InitCompose()
    {
        SoundManager.Instance.Stop(kAUDIO.SFX);
        InitMaterials();
        RefillSlots();
        TrackFromStart();
    }

    private void Play(CraftTableData recipe)
    {
        Sfx.Play(kSOUND_SFX.DollCompose);
        m_ListOfMaterialAnimation.ForEach(animation => animation.Play());
        m_Animation.Play();
        m_RootOfTouchIgnorePanel.SetActive(true);

        // A list that is still gliding would put another doll in the silhouette's place.
        Tracking = false;
        Dolls.ShowFigure(ref m_SpineObject, recipe.GetMainStuffDollItemCode(), m_TransOfDoll);
        m_SpineObject.UpdateBlockColor(Color.White);
        m_FigureItemCode = 0;
    }
}
