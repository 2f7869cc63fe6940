namespace BloomDrop.Game;

/// <summary>How a speaker of the visual novel is drawn.</summary>
public class VNCharacterInfoTableData
{
    public int CHARACTER;
    public int IMAGE_INDEX;
    public bool LIVE2D;

    /// <summary>The item code of the doll that plays the part; 0 for none.</summary>
    public int DOLL;

    public string RGB = "";
    public PositionData TORSO = new();
    public PositionData BODY = new();
    public PositionData FACE = new();

    /// <summary>White until it has been read from RGB.</summary>
    public Color COLOR = Color.White;

    /// <summary>The colour of the speaker's name; white when RGB does not read as one.</summary>
    public Color GetColor()
    {
        if (COLOR == Color.White && Color.TryParse(RGB, out var color))
            COLOR = color with { A = 1 };
        return COLOR;
    }
}
