namespace BloomDrop.Backend;

public static partial class UserFunction
{
    /// <summary>The player has shared a screenshot, which counts for an achievement.</summary>
    [Handles(Api.kAPI_NAME_USER, Api.kAPI_TYPE_USER_SHARE_SNS, EndsPlay = true)]
    public static void Share(Request request) => request.Player.Count(Deed.Share);
}
