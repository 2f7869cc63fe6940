/*
 * Shows a list of pages, one at a time, that are turned by dragging sideways. InitData must be
 * called once the layer is initialized: it makes one dot for each page and draws the first. OnDrag
 * moves the page's parts along with the finger, and the release in OnPress either turns the page
 * or lets it spring back. Both end in the same slide, and dragging is ignored while it runs.
 */
using System.Collections;
using System.Numerics;

namespace BloomDrop.Game;

/// <summary>The pages that explain a stage's new rule, to swipe through before it is first played.</summary>
public sealed class UIInGameTutorial : QMLayer
{
    private const float kMIN_DRAG_FOR_SWAP = 80;
    private const float kSLIDE_DISTANCE = 300;
    private const float kSLIDE_TIME = 0.3f;

    private readonly List<UIInGameTutorialSelectSlot> m_ListOfSelectSlot = [];
    private Label m_LabelOfName = null!;
    private Label m_LabelOfExplain = null!;
    private Label m_LabelOfTip = null!;
    private Texture m_TextureOfPage = null!;
    private List<Node> m_ListOfDragObject = [];
    private Grid m_Grid = null!;
    private InGameTutorialTableData m_TutorialData = new();
    private Routine? m_Slide;
    private int m_CurrentIndex;
    /// <summary>
    /// Signed sum of the sideways movement since the last release: positive to the right, negative
    /// to the left.
    /// </summary>
    private float m_DragDistnace;

    private bool IsSliding => m_Slide is { IsRunning: true };

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIInGameTutorialSelectSlot>(Constants.kPREFAB_UI_INGAME_TUTORIAL_SELECT_SLOT);
    }

    public void InitData(InGameTutorialTableData data)
    {
        m_TutorialData = data;
        m_ListOfSelectSlot.AddRange(data.STRING.Select(_ => Pools.Show<UIInGameTutorialSelectSlot>(m_Grid.Node)));
        m_Grid.Reposition();

        // A page about an item has the item's name for its title.
        m_LabelOfTip.Enabled = data.STRING.Exists(
            page => (kITEM)page.TITLE_INDEX is >= kITEM.InGameShuffle and <= kITEM.InGameMagicalEraser);
        // Drawing reads the page at the current index, so the data must hold at least one page.
        UpdateUI();
    }

    public override void DisposeObject() => Pools.Dispose(m_ListOfSelectSlot);

    public void OnDrag(Vector2 delta)
    {
        if (IsSliding)
            return;

        m_DragDistnace += delta.X;
        m_ListOfDragObject.ForEach(part => part.X += delta.X);
    }

    public void OnPress(bool isPressed)
    {
        if (isPressed || IsSliding)
            return;

        // A drag of 80 or more to the right goes back a page, and one of 80 or more to the left
        // goes on. Shorter drags, and drags past the first or last page, only slide back.
        if (m_DragDistnace >= kMIN_DRAG_FOR_SWAP && m_CurrentIndex > 0)
            LeftToRight();
        else if (m_DragDistnace <= -kMIN_DRAG_FOR_SWAP && m_CurrentIndex + 1 < m_TutorialData.STRING.Count)
            RightToLeft();
        else
            ResetPos();
        // Cleared after the choice is made, so the next drag is measured from zero.
        m_DragDistnace = 0;
    }

    public void OnTouchPlay()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        NetworkManager.Instance.ReqTutorialCompelte(
            m_TutorialData.TUTORIAL_INDEX, () => Layers.Close<UIInGameTutorial>());
    }

    private void UpdateUI()
    {
        foreach (var (index, dot) in m_ListOfSelectSlot.Index())
            dot.UpdateUI(index == m_CurrentIndex);

        var page = m_TutorialData.STRING[m_CurrentIndex];
        m_LabelOfName.Text = Texts.Get(page.TITLE_INDEX);
        m_LabelOfExplain.Text = Texts.Get(page.EXPLAIN_INDEX);
        // The title's text code also names the picture, so a page needs a texture under that
        // number.
        SpriteManager.Instance.UpdateTexture(m_TextureOfPage, kBUNDLE.Tutorial, $"Tutorial/InGame/{page.TITLE_INDEX}");
    }

    private void LeftToRight() => TurnPage(-1);

    private void RightToLeft() => TurnPage(1);

    private void ResetPos() => m_Slide = StartRoutine(SlideHome());

    /// <summary>The next page comes in from the right, the previous one from the left.</summary>
    private void TurnPage(int step)
    {
        m_CurrentIndex += step;
        UpdateUI();
        // The content has already changed, so the parts jump to the side that the new page enters
        // from. Going from page 0 to 1, the step is 1 and they start at 300.
        m_ListOfDragObject.ForEach(part => part.X = step * kSLIDE_DISTANCE);
        ResetPos();
    }

    // In real time, since the game behind the pages may be paused.
    private IEnumerator SlideHome()
    {
        for (var time = 0f; time < kSLIDE_TIME; time += Time.Step)
        {
            // Each frame moves the parts a share of the way that is left, and the share grows from
            // 0 to just under a half. At 0.15 seconds it is 0.25, so a part at 200 goes to 150.
            foreach (var part in m_ListOfDragObject)
                part.X = float.Lerp(part.X, 0, time / (2 * kSLIDE_TIME));
            yield return null;
        }
        // The shares never add up to the whole way, so the parts are set exactly home at the end.
        m_ListOfDragObject.ForEach(part => part.X = 0);
    }
}
