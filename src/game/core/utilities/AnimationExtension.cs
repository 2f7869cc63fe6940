namespace BloomDrop.Game;

/// <summary>Lets scripts name clips by the members of an enumeration.</summary>
public static class AnimationExtension
{
    /// <summary>False when there is no clip with the member's name.</summary>
    public static bool Play(this ClipPlayer animation, Enum clip) => animation.Play(clip.ToString());
}
