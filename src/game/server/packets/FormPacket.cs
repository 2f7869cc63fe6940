namespace BloomDrop.Game;

/// <summary>A small exchange with the content host: a GET, or the POST of a form once it has one.</summary>
public abstract class FormPacket(string path) : BasedPacket(path)
{
    private readonly Dictionary<string, string> m_Header = [];
    private List<KeyValuePair<string, string>>? m_Form;

    public void AddParameter(string key, string value) => CreateForm().Add(new(key, value));

    /// <summary>Headers travel with a form, so this too makes the request a POST.</summary>
    public void AddHeader(string key, string value)
    {
        CreateForm();
        m_Header[key] = value;
    }

    public override IEnumerator Execute()
    {
        var content = Boot.Services.Content;
        var download = m_Form is null ? content.FromServer(GetPath()) : content.Post(GetPath(), m_Form, m_Header);
        yield return Follow(download);
        Report(download.Error, download.Bytes);
    }

    protected List<KeyValuePair<string, string>> CreateForm() => m_Form ??= [];

    /// <param name="error">Empty on success.</param>
    /// <param name="bytes">Null on failure.</param>
    protected abstract void Report(string error, byte[]? bytes);
}
