/*
 * Changes what a profile shows (photo, frame, title, nickname and message) and raises the player's
 * level. The photo, frame and title handlers share Unlocked, which gives back the requested code
 * or refuses it. Nickname and message are stored as PlayerText encodes them, so comparisons must
 * use the encoded form. LevelUp stands apart: it moves one level up the table and hands out that
 * level's rewards.
 */
namespace BloomDrop.Backend;

/// <summary>The "profile" function: how the player appears to others, and their level.</summary>
public static class ProfileFunction
{
    private const int LevelUpMailText = 109550;
    private const int VideoEnergyFactor = 2;

    private static readonly TimeSpan LevelUpMailLifetime = TimeSpan.FromDays(30);

    [Handles(Api.kAPI_NAME_PROFILE, Api.kAPI_TYPE_PROFILE_EDIT_PHOTO)]
    public static void EditPhoto(Request request) =>
        request.Player.State.Profile.PhotoIndex = Unlocked(request, "PHOTO_INDEX", request.Tables.Photos);

    [Handles(Api.kAPI_NAME_PROFILE, Api.kAPI_TYPE_PROFILE_EDIT_FRAME)]
    public static void EditFrame(Request request)
    {
        var profile = request.Player.State.Profile;
        var frame = Unlocked(request, "FRAME_INDEX", request.Tables.Frames);
        // Compared before the assignment below, since afterwards the two would be equal; choosing
        // the frame already worn does not count as a change.
        if (frame != profile.FrameIndex)
            request.Player.Count(ConditionKind.ChangeFrame);
        profile.FrameIndex = frame;
    }

    [Handles(Api.kAPI_NAME_PROFILE, Api.kAPI_TYPE_PROFILE_EDIT_TITLE)]
    public static void EditTitle(Request request)
    {
        var profile = request.Player.State.Profile;
        var title = Unlocked(request, "TITLE_INDEX", request.Tables.Titles);
        if (title != profile.TitleIndex)
            request.Player.Count(ConditionKind.ChangeTitle);
        profile.TitleIndex = title;
    }

    /// <summary>The first naming is no change: it neither waits nor starts the wait for the next.</summary>
    [Handles(Api.kAPI_NAME_PROFILE, Api.kAPI_TYPE_PROFILE_EDIT_NICKNAME)]
    public static void EditNickname(Request request)
    {
        var player = request.Player;
        var profile = player.State.Profile;
        var nickname = Nickname.Normalize(request.Args.DecodedText("NICKNAME"));
        if (profile.Nickname != "")
        {
            // The profile holds the encoded name, so the new one is encoded before the two are
            // compared.
            Refuse.If(PlayerText.Encode(nickname) == profile.Nickname, ErrorCode.DuplicateNickname);

            // The game counts the wait in whole seconds, and so lets its last fraction pass.
            var delay = request.Tables.Value(ValueKey.NicknameChangeDelay) * GameCalendar.Second;
            // With a delay of 60, a rename 58 seconds after the last leaves two seconds and is
            // refused, while one after 59.5 seconds leaves half a second and passes.
            var wait = profile.ChangeNicknameDt + delay - player.Now;
            Refuse.If(wait >= GameCalendar.Second, ErrorCode.RenamedTooRecently);
            profile.ChangeNicknameDt = player.Now;
            player.Count(ConditionKind.ChangeNickname);
        }
        player.Rename(nickname);
    }

    [Handles(Api.kAPI_NAME_PROFILE, Api.kAPI_TYPE_PROFILE_EDIT_MESSAGE)]
    public static void EditMessage(Request request)
    {
        var message = request.Args.DecodedText("MESSAGE");
        Refuse.Unless(ProfileMessage.IsValid(message), ErrorCode.BadValue);

        request.Player.State.Profile.Message = PlayerText.Encode(message);
        // Counts each accepted edit, even one that sends the same text again, unlike the frame and
        // the title.
        request.Player.Count(ConditionKind.ChangeComment);
    }

    [Handles(Api.kAPI_NAME_PROFILE, Api.kAPI_TYPE_PROFILE_LEVEL_UP)]
    public static void LevelUp(Request request)
    {
        var player = request.Player;
        var profile = player.State.Profile;
        var energyFactor = request.Args.Flag("SHOW_AD") ? VideoEnergyFactor : 1;
        // Null at the top of the table, which the next line refuses. Exp is compared but not spent
        // here, and one request gives one level, so a player with enough Exp for two levels has to
        // ask twice.
        var next = request.Tables.Levels.FirstOrDefault(row => row.Level == profile.Level + 1);
        Refuse.If(next is null || profile.Exp < next.Exp, ErrorCode.NotAvailable);

        profile.Level = next.Level;
        // The video factor applies to energy alone: an immediate reward of 10 energy becomes 20,
        // while other items and the mailed rewards keep their amounts.
        foreach (var reward in next.RewardImmediate)
            player.Grant(reward.ItemCode == ItemCodes.Energy ? reward.Times(energyFactor) : reward);
        if (next.RewardMail.Length > 0)
            player.SendMail(LevelUpMailText, next.RewardMail, LevelUpMailLifetime);
    }

    /// <summary>
    /// Finds the code among the given rows and refuses an unknown one. A row is open to the player
    /// if it is free, if they hold the item, or if its doll is among their first acquisitions,
    /// whether or not they still have that doll.
    /// </summary>
    private static int Unlocked(Request request, string key, IEnumerable<ProfileItemRow> rows)
    {
        var player = request.Player;
        var code = request.Args.Int(key);
        var row = rows.FirstOrDefault(row => row.ItemCode == code).OrRefuse();
        Refuse.Unless(
            row.Free || player.Holding(code) > 0 || player.State.FirstAcquisition.ContainsKey(row.Doll),
            ErrorCode.NotOwned);
        return code;
    }
}
