/*
 * Holds one character's settings as plain fields, unchecked here; POS is 0 until set, which
 * matches no kPOS value.
 */
namespace BloomDrop.Game;

/// <summary>Somebody who is on stage during a record.</summary>
public sealed class VNCharacterData
{
    public int CODE;
    public int FACE;
    public kEFFECT EFFECT;
    public kPOS POS;
    public float DURATION;

    public enum kEFFECT
    {
        None,
        FadeIn,
        FadeOut,
        Shaking,
        ToLeft,
        ToRight,
        FromLeft,
        FromRight,
    }

    public enum kPOS
    {
        Left = 1,
        Center = 2,
        Right = 3,
    }
}
