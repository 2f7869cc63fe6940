using System.Text;

namespace BloomDrop.Game;

/// <summary>Posts a form, even an empty one. The result is an error text or else the answer's text.</summary>
public sealed class TextPacket : FormPacket
{
    private readonly Action<string, string>? m_Result;

    public TextPacket(Action<string, string>? result, string path = "")
        : base(path)
    {
        m_Result = result;
        CreateForm();
    }

    protected override void Report(string error, byte[]? bytes) =>
        m_Result?.Invoke(error, Encoding.UTF8.GetString(bytes ?? []));
}
