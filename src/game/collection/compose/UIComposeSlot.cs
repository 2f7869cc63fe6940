/*
 * Holds a stack of doll uids that share one item code, shown by a single borrowed picture. Init
 * comes first: it empties the place and sets the callback. AddMaterial pushes a uid, and OnTouch
 * pops the newest and reports it to the owner, which keeps its own list of placed dolls. m_Count
 * marks the top of the stack, and m_MaxCount how many dolls are wanted.
 */
namespace BloomDrop.Game;

/// <summary>A place of the compose screen for dolls of one code. A touch gives the last one back.</summary>
public sealed class UIComposeSlot : QMObject
{
    private const int kARRAY_SIZE = 100;
    private const int kPICTURE_DEPTH = 10;

    private readonly long[] m_ArrayOfItemUID = new long[kARRAY_SIZE];
    private Sprite m_SpriteOfBG = null!;
    private Sprite m_SpriteOfFrame = null!;
    private Label m_LabelOfCount = null!;
    private Button m_Button = null!;
    private kTYPE m_Type;
    private int m_ItemCode;
    private int m_Count;
    private int m_MaxCount;
    private UIDollSlot? m_MaterialSlot;
    private Action<long>? m_VacateCallback;

    public enum kTYPE
    {
        Doll,
        Sewing,
    }

    private int Missing => m_MaxCount - m_Count;

    public void Init(Action<long> vacateCallback)
    {
        // Clears the old callback as well, so the new one must be set after it.
        DisposeObject();
        m_VacateCallback = vacateCallback;
        SpriteManager.Instance.UpdateComposeSlot(m_Type, m_SpriteOfBG, m_SpriteOfFrame);
        UpdateMaterialCount();
    }

    public int GetItemCode() => m_ItemCode;

    public kTYPE GetMaterialType() => m_Type;

    public bool IsEmpty() => m_Count == 0;

    /// <summary>
    /// A maximum of 0 means no number has been set yet, so an untouched place does not count as
    /// full.
    /// </summary>
    public bool IsEnough() => m_MaxCount != 0 && Missing == 0;

    public void SetMaxCount(int maxCount)
    {
        m_MaxCount = maxCount;
        UpdateMaterialCount();
    }

    /// <summary>False when the slot is full, or holds another doll.</summary>
    public bool AddMaterial(int itemCode, long itemUID, int maxCount)
    {
        // The maximum can only grow here, so a smaller number does not shrink a place already
        // opened wider.
        m_MaxCount = Math.Max(m_MaxCount, maxCount);
        if (Missing <= 0 || m_Count == kARRAY_SIZE || (!IsEmpty() && itemCode != GetItemCode()))
            return false;

        // One picture serves the whole stack, as all its dolls have the same code.
        if (IsEmpty())
            ShowPicture(itemCode);

        m_ItemCode = itemCode;
        m_ArrayOfItemUID[m_Count++] = itemUID;
        UpdateMaterialCount();
        return true;
    }

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (IsEmpty())
            return;

        var uid = m_ArrayOfItemUID[--m_Count];
        // Taking the last doll also drops the picture, the code and the maximum, so the place can
        // take another kind.
        if (IsEmpty())
            Clear();

        UpdateMaterialCount();
        // Called last, because the owner may call Init on this very slot from within it.
        m_VacateCallback?.Invoke(uid);
    }

    /// <summary>
    /// Resets the place without pushing it to a pool, so Init can use it to start afresh.
    /// </summary>
    public override void DisposeObject()
    {
        m_VacateCallback = null;
        Clear();
    }

    private void UpdateMaterialCount()
    {
        // With a maximum of 3 and one doll placed, a sewing place shows x2; once full it shows
        // nothing.
        m_LabelOfCount.Text = GetMaterialType() == kTYPE.Sewing && Missing > 0 ? $"x{Missing}" : "";

        // A touch gives a doll back, so an empty place has nothing to answer with; dolls come in from the list.
        m_Button.IsEnabled = !IsEmpty();
    }

    private void ShowPicture(int itemCode)
    {
        m_MaterialSlot = Pools.Pop<UIDollSlot>(Node);
        m_MaterialSlot.UpdateUI(itemCode);
        m_MaterialSlot.UpdateDepth(m_SpriteOfFrame.Depth + kPICTURE_DEPTH);
        // The picture takes no touches of its own, which leaves them to the slot's button.
        m_MaterialSlot.UpdateCollider(false);
    }

    private void Clear()
    {
        // Old uids stay in the array, but only entries below m_Count are read.
        m_ItemCode = m_Count = m_MaxCount = 0;
        m_MaterialSlot?.DisposeObject();
        m_MaterialSlot = null;
    }
}
