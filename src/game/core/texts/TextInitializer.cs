namespace BloomDrop.Game;

/// <summary>Gives a label its text when the template is copied, before any script can have set another.</summary>
public sealed class TextInitializer : QMObject
{
    public int m_TextCode;
    public kTYPE m_Type = kTYPE.Server;

    /// <summary>The label on this node, unless the template names another.</summary>
    public Label? m_Label;

    public enum kTYPE
    {
        Local,
        Server,
    }

    public override void DisposeObject() => Remove();

    protected override void OnWired()
    {
        (m_Label ?? Node.Get<Label>())?.Text = Texts.Get(m_TextCode, m_Type == kTYPE.Server);
        DisposeObject();
    }
}
