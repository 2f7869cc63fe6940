namespace BloomDrop.Platform;

/// <summary>Gives a screenshot to the player to pass on.</summary>
public interface IShareSheet
{
    /// <summary>Saves and shows the picture; false when it could not be saved.</summary>
    bool Share(byte[] png, string text);
}
