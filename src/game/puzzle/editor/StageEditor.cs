/*
 * Opens the stage files of a folder one at a time, tracks whether the open one has changed, and
 * writes it back. OpenFolder must come first, since it fills the file list that the other steps
 * rely on. Changes are found by comparing GetText with m_SavedText, the text taken at the last
 * opening or saving. Reading and writing both go through TryFile, which turns file and JSON errors
 * into a log entry and a status line.
 */
using System.Text.Json;

namespace BloomDrop.Game;

/// <summary>The designers' tool that opens the files of content/stages, lets them be changed, and saves them.</summary>
public sealed partial class StageEditor : Component
{
    private const string kUNSAVED = "Unsaved changes. Tap again to leave them.";

    private Label m_LabelOfFile = null!;
    private Label m_LabelOfStatus = null!;
    private string m_Folder = "";
    private string[] m_Files = [];
    private int m_FileIndex;
    private StageMapData m_Stage = new();

    /// <summary>The stage as it was last opened or saved.</summary>
    private string m_SavedText = "";

    public static Node Copy(string template, Node? parent) =>
        Prefab.Load($"Prefabs/StageEditor/{template}")!.Copy(parent);

    public void OpenFolder(string folder)
    {
        m_Folder = folder;
        m_Files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories) : [];
        Array.Sort(m_Files, StringComparer.Ordinal);
        if (m_Files.Length == 0)
            m_LabelOfStatus.Text = "There are no stage files here.";
        else
            Open(0);
    }

    public void OnTouchFile(int step)
    {
        if (m_Files.Length == 0)
            return;

        // The status label itself remembers that the warning was given: the first tap shows it,
        // and a second tap while it still stands opens the next file.
        if (GetText() != m_SavedText && m_LabelOfStatus.Text != kUNSAVED)
            m_LabelOfStatus.Text = kUNSAVED;
        else
            Open(Wrap(m_FileIndex + step, m_Files.Length));
    }

    public void OnTouchSave()
    {
        if (m_Files.Length > 0)
            TryFile(Save, "Saved. The next build checks it.");
    }

    protected override void OnCreate() => InitPalette();

    /// <summary>
    /// Brings an index into 0 to count - 1 from either side: with a count of 5, -1 becomes 4 and 5
    /// becomes 0. An empty list gives 0.
    /// </summary>
    private static int Wrap(int index, int count) => count == 0 ? 0 : (index % count + count) % count;

    private void Open(int index) => TryFile(
        () =>
        {
            var file = m_Files[index];
            // Read before anything else is assigned, so a file that cannot be read or parsed
            // leaves the former stage and index in place.
            m_Stage = Records.Read<StageMapData>(Json.Parse(File.ReadAllText(file)));
            m_FileIndex = index;
            m_LabelOfFile.Text = Path.ChangeExtension(Path.GetRelativePath(m_Folder, file), null);
            PlacePieces();
            // Must follow PlacePieces, because GetText takes balls and figures from the pieces.
            m_SavedText = GetText();
            Select(null);
        },
        success: "");

    private void Save()
    {
        var (file, text) = (m_Files[m_FileIndex], GetText());
        // Writing to a draft first means that a write that fails halfway leaves the stage file as
        // it was.
        File.WriteAllText($"{file}.draft", text);
        File.Move($"{file}.draft", file, overwrite: true);
        m_SavedText = text;
    }

    private void TryFile(Action work, string success)
    {
        try
        {
            work();
            // Set after the work, since opening a file ends in Refresh, which empties the label.
            m_LabelOfStatus.Text = success;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning(failure.Message);
            m_LabelOfStatus.Text = "That did not work; the log says why.";
        }
    }

    private string GetText()
    {
        m_Stage.BALL = [.. m_Pieces.OfType<EditorBall>().Select(ball => ball.ToData())];
        m_Stage.FIGURE = [.. m_Pieces.OfType<EditorBaseFigure>().Select(figure => figure.ToData())];
        return StageFileText.Write(m_Stage);
    }
}
