namespace BloomDrop.Game;

// For laying a tutorial out. The game itself only ever steps forward.
public sealed partial class UITutorial
{
    public Node RootOfTextBox => m_RootOfTextBox;
    public Label LabelOfText => m_LabelOfText;
    public Sprite SpriteOfTouchBox => m_SpriteOfTouchBox;
    public Sprite SpriteOfIfTouchBox => m_SpriteOfIfTouchBox;
    public Texture TextureOfOnlyTexture => m_TextureOfOnlyTexture;

    /// <summary>Goes one step back, unless this is the first.</summary>
    public void PrevTutorial()
    {
        if (m_TutorialData?.TUTORIAL_CONTENTS.ElementAtOrDefault(m_CurrentTutorialContentIndex - 1) is not { } step)
            return;

        m_CurrentTutorialContentIndex--;
        UpdateTutorial(step, isEditMode: false);
    }

    /// <summary>Moves the blockers to the edges of the touch box, so that only touches inside it get through.</summary>
    public void UpdateTouchBox()
    {
        var min = m_SpriteOfTouchBox.Node.LocalPosition - m_SpriteOfTouchBox.Size / 2;
        var max = min + m_SpriteOfTouchBox.Size;
        Vector2[] edges = [new(min.X, 0), new(max.X, 0), new(0, min.Y), new(0, max.Y)];
        foreach (var (box, edge) in m_ArrayOfTouchBlockingBox.Zip(edges))
            box.LocalPosition = edge;
    }
}
