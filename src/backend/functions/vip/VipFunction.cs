namespace BloomDrop.Backend;

/// <summary>The "vip" function.</summary>
public static class VipFunction
{
    /// <summary>Claims the next level, and only that one. The experience is a running total and is not spent.</summary>
    [Handles(Api.kAPI_NAME_VIP, Api.kAPI_TYPE_LEVEL_UP)]
    public static void LevelUp(Request request)
    {
        var vip = request.Player.State.Vip;
        var next = request.Tables.VipLevels.FirstOrDefault(row => row.Level == vip.Level + 1)
            .OrRefuse(ErrorCode.LimitReached);
        Refuse.If(vip.Exp < next.NeedExp, ErrorCode.NotEnoughVipExperience);

        // Energy that has come due is counted against the old limit before the new one holds.
        request.Player.Recharge();
        vip.Level = next.Level;
        request.Player.Grant(next.Reward);
    }
}
