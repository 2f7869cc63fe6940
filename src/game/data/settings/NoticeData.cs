/*
 * Holds one backend notice as plain data: its texts, image and link per language, and its date
 * window.
 */
namespace BloomDrop.Game;

/// <summary>A notice from the backend.</summary>
public class NoticeData
{
    public bool IS_TEST;
    public LanguageStringData CONTENT_TEXT = new();
    public LanguageStringData HEADER_TEXT = new();
    public LanguageStringData IMAGE_URL = new();
    public LanguageStringData LINK_URL = new();
    public DateTimeData DATE = new();
}
