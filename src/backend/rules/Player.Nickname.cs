namespace BloomDrop.Backend;

public sealed partial class Player
{
    /// <summary>
    /// Takes a nickname, in composed form, and frees the old one. Names that differ only in case count as the same.
    /// </summary>
    public void Rename(string nickname)
    {
        nickname = Nickname.Normalize(nickname);
        Refuse.Unless(Nickname.IsValid(nickname), ErrorCode.InvalidNickname);
        var directory = new PlayerDirectory(World);
        Refuse.If(directory.OwnerOf(nickname) is { } owner && owner != Uuid, ErrorCode.DuplicateNickname);

        directory.Remove(this);
        State.Profile.Nickname = PlayerText.Encode(nickname);
        directory.Put(this);
    }
}
