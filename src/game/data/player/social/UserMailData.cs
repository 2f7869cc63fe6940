namespace BloomDrop.Game;

/// <summary>A mail with its gifts.</summary>
public class UserMailData
{
    public long MAIL_ID;
    public long OPEN_DT;

    /// <summary>On the UTC+9 scale.</summary>
    public long EXPIRE_DT;

    public List<ItemData> REWARD = [];
    public int MESSAGE_CODE;
    public LanguageStringData MESSAGE = new();

    public string GetText() =>
        MESSAGE_CODE != 0 ? Texts.Get(MESSAGE_CODE) : MESSAGE.GetString();

    /// <summary>Whether it is unopened or has not yet expired.</summary>
    public bool IsValid() => OPEN_DT == 0 || EXPIRE_DT >= NetworkManager.Instance.GetCurrentKoreaTime();
}
