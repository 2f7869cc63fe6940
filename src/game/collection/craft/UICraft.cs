/*
 * Frames the workshop and keeps one tab open at a time. The tab buttons lead to ShowCraft, which
 * closes the old tab's layer, opens the new one and adapts the background, the chances button and
 * the chance-up mark. The frame handles the back key for its tabs, and closes the open tab when it
 * is disposed itself.
 */
namespace BloomDrop.Game;

/// <summary>The doll workshop. Each of its three tabs is a layer of its own above it.</summary>
public sealed class UICraft : UIBasedClosableLayer
{
    private const int kTEXT_WOOL_CHANCES = 21120;

    private Texture m_TextureOfBG = null!;
    private Node m_RootOfProbButton = null!;
    private Sprite m_SprieOfChanceUp = null!;
    /// <summary>
    /// Starts as None, the enum's zero value, so the first ShowCraft(Normal) is not taken for a
    /// repeat.
    /// </summary>
    private kTYPE m_Type;
    private UIBasedCraftTab? m_Tab;

    public enum kTYPE
    {
        None,
        Normal,
        Rare,
        Wool,
    }

    public override void Initialization()
    {
        base.Initialization();
        ShowCraft(kTYPE.Normal);
    }

    /// <summary>The tabs draw their own purses; the frame shows only whether the chances are raised now.</summary>
    public override void Redraw() => m_SprieOfChanceUp.Enabled = TableManager.Instance.IsChanceUp(m_Type);

    public void OnTouchNormalSkein() => ChooseTab(kTYPE.Normal);

    public void OnTouchRareSkein() => ChooseTab(kTYPE.Rare);

    public void OnTouchWool() => ChooseTab(kTYPE.Wool);

    public void OnTouchInfo()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UICraftInfo>(Constants.kPREFAB_UI_CRAFT_INFO);
    }

    public void OnTouchProb()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIChanceTable>(Constants.kPREFAB_UI_CHANCE_TABLE)
            ?.UpdateUI(kTEXT_WOOL_CHANCES, TableManager.Instance.GetWoolCraftProbabilityDatas());
    }

    public void OnTouchTutorial() => Dolls.OpenTutorial();

    public override void OnEscapeEvent()
    {
        // Ignores the back key from the start of the craft clip until its result is due. With no
        // tab open the key works as usual.
        if (m_Tab is not { IsCrafting: true })
            base.OnEscapeEvent();
    }

    public override void DisposeObject() => CloseTab();

    private void ChooseTab(kTYPE type)
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        ShowCraft(type);
    }

    private void ShowCraft(kTYPE type)
    {
        // Choosing the open tab again keeps its layer, and with it the player's choice there.
        if (type == m_Type)
            return;

        // Must run before m_Tab is replaced, because the layer to destroy is found by the old
        // tab's type.
        CloseTab();
        m_Type = type;
        m_Tab = type switch
        {
            kTYPE.Normal => Layers.Open<UICraftNormal>(Constants.kPREFAB_UI_CRAFT_NORMAL),
            kTYPE.Rare => Layers.Open<UICraftRare>(Constants.kPREFAB_UI_CRAFT_RARE),
            _ => Layers.Open<UICraftWool>(Constants.kPREFAB_UI_CRAFT_WOOL),
        };
        m_RootOfProbButton.SetActive(type == kTYPE.Wool);
        SpriteManager.Instance.UpdateCraftBG(m_TextureOfBG, type);
        // Needs m_Type already set, since the chance-up mark is looked up by it.
        Redraw();
    }

    /// <summary>
    /// On the first call there is no tab yet, so the type passed is null.
    /// </summary>
    private void CloseTab() => GameManager.Instance.DestroyLayer(m_Tab?.GetType(), isExcuseDisposeCallback: true);
}
