/*
 * Sends each record through the scene one layer at a time. UpdateData starts with the background,
 * UpdateCast goes on to the screen and the illustration, UpdateLine to the script or the chat, and
 * UpdateSelect to the choices. Pass links the steps by handing each layer the next step as its end
 * callback, so a layer that never calls back holds up the rest. The busy checks and the hurrying
 * methods walk the same layers in the same order.
 */
namespace BloomDrop.Game;

// The seven layers of the scene, and the chain in which a record passes through them. Any of them may be absent.
public abstract partial class VisualNovelManager<T>
{
    /// <summary>
    /// The concrete types that were opened, kept because DestroyLayers destroys layers by type.
    /// </summary>
    private readonly List<Type> m_LayerKeys = [];
    private UIBasedBackground? m_Background;
    private UIBasedCharacter? m_Character;
    private UIBasedIllust? m_Illust;
    private UIBasedScreen? m_Screen;
    private UIBasedScript? m_Script;
    private UIBasedChatting? m_Chatting;
    private UIBasedSelect? m_Select;

    /// <summary>In the order in which a record reaches them.</summary>
    private IEnumerable<UIBasedVNLayer> SceneLayers =>
        new UIBasedVNLayer?[] { m_Background, m_Character, m_Screen, m_Illust, m_Script, m_Chatting, m_Select }
            .OfType<UIBasedVNLayer>();

    /// <summary>Whether a layer is still busy with the current record.</summary>
    public bool IsProgress() => FindBusyLayer() is not null;

    /// <summary>Hurries the first busy layer only.</summary>
    protected void ForceQuitProgress(bool isSkip) => FindBusyLayer()?.ForceQuitProgress(isSkip);

    /// <summary>Hurries every layer that is busy when its turn comes.</summary>
    protected void ForceForceDirectQuitProgressuitProgress()
    {
        // Where is lazy, so each layer is tested when the loop reaches it. Ending a busy screen
        // may start the illustration within the same call; the loop then finds that one busy and
        // hurries it too. Collecting the busy layers beforehand would miss it.
        foreach (var layer in SceneLayers.Where(layer => layer.IsProgress()))
            layer.ForceQuitProgress(isSkip: false);
    }

    protected void AddBackgroundUI<L>(string path) where L : UIBasedBackground => m_Background = AddUI<L>(path);

    protected void AddCharacterUI<L>(string path) where L : UIBasedCharacter => m_Character = AddUI<L>(path);

    protected void AddIllustUI<L>(string path) where L : UIBasedIllust => m_Illust = AddUI<L>(path);

    protected void AddScreenUI<L>(string path) where L : UIBasedScreen => m_Screen = AddUI<L>(path);

    protected void AddScriptUI<L>(string path) where L : UIBasedScript => m_Script = AddUI<L>(path);

    protected void AddSelectUI<L>(string path) where L : UIBasedSelect => m_Select = AddUI<L>(path);

    protected void AddTalkRoomUI<L>(string path) where L : UIBasedChatting => m_Chatting = AddUI<L>(path);

    protected virtual void HideUI()
    {
        foreach (var layer in SceneLayers)
            layer.Hide();
    }

    /// <summary>
    /// The fields are cleared along with the layers, so that later records skip them instead of
    /// reaching destroyed ones.
    /// </summary>
    protected void DestroyLayers()
    {
        m_LayerKeys.ForEach(key => GameManager.Instance.DestroyLayer(key));
        m_LayerKeys.Clear();
        (m_Background, m_Character, m_Illust, m_Screen) = (null, null, null, null);
        (m_Script, m_Chatting, m_Select) = (null, null, null);
    }

    protected virtual void UpdateData(VNStoryData record)
    {
        PlaySound(record.SOUND);
        if (record.VIBRATE)
            Runtime.Host.Vibrate();
        // The last line goes out of sight until the chain reaches the script again, so it does not
        // lie over the changes before it.
        m_Script?.Hide();

        // An empty background is passed over like an absent layer, which leaves the picture as it
        // is.
        var background = record.BG.IsEmpty() ? null : m_Background;
        Pass(background, record.BG, () => UpdateCast(record));
    }

    /// <summary>Shows a layer its part of the record, and goes on when it is done or when there is no layer.</summary>
    private static void Pass<TPart>(UIBasedPartLayer<TPart>? layer, TPart part, Action next) where TPart : class
    {
        if (layer is null)
        {
            next();
            return;
        }

        // Shown before it is updated, because IsProgress counts a layer as busy only while its
        // node is active.
        layer.Show();
        layer.UpdateUI(part, next);
    }

    private L? AddUI<L>(string path) where L : UIBasedVNLayer
    {
        m_LayerKeys.Add(typeof(L));
        return Layers.Open<L>(path, layer => layer.Hide());
    }

    private UIBasedVNLayer? FindBusyLayer() => SceneLayers.FirstOrDefault(layer => layer.IsProgress());

    private void UpdateCast(VNStoryData record)
    {
        // The characters get no callback, so the chain goes on without waiting for them. They can
        // still make IsProgress true and hold back the next step.
        if (m_StoryMode == kSTORY_MODE.Script)
            m_Character?.UpdateUI(record.CHARACTER, record.SCRIPT, null);
        Pass(m_Screen, record.SCREEN, () => Pass(m_Illust, record.ILLUST, () => UpdateLine(record)));
    }

    private void UpdateLine(VNStoryData record)
    {
        if (m_StoryMode == kSTORY_MODE.Script)
        {
            Pass(m_Script, record.SCRIPT, () => UpdateSelect(record));
            // Logged once the line has been handed over, without waiting for it to be typed out,
            // and even when there is no script layer.
            OnAddLog(record.SCRIPT);
        }
        else if (m_StoryMode == kSTORY_MODE.Chatting)
        {
            // A record without a line skips the chat and goes straight to its choices.
            Pass(record.SCRIPT.IsEmpty() ? null : m_Chatting, record.SCRIPT, () => UpdateSelect(record));
        }
    }

    private void UpdateSelect(VNStoryData record)
    {
        var choices = m_ListOfSelectData.FindAll(choice => choice.GROUP == record.SELECT.GROUP);
        // Group 0 means no choice. Here the chain simply ends, and the next record waits for a tap
        // or auto play.
        if (m_Select is null || record.SELECT.GROUP == 0 || choices.Count == 0)
            return;

        m_State = kSTATE.Select;
        // A press still held when the choices appear is forgotten, so that its release is not
        // taken for a tap on the story.
        m_IsTouchDown = false;
        m_Select.Show();
        m_Select.UpdateUI(choices);
        OnChangedSelect(true);
    }
}
