namespace BloomDrop.Game;

/// <summary>A title that the profile can carry.</summary>
public class ProfileTitleTableData : ProfileItemTableData
{
    public LanguageStringData SCRIPT = new();
}
