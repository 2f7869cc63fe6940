namespace BloomDrop.Game;

/// <summary>A standing character of the stories and the package shop.</summary>
public sealed class Live2DCharacter : Live2DObject
{
    public int CharacterIndex { get; set; }

    public void UpdateFace(int faceIndex) => m_RenderController.Face = faceIndex;

    public void UpdateAlpha(float alpha) => m_RenderController.Alpha = alpha;
}
