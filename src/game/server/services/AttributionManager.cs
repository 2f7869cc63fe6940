namespace BloomDrop.Game;

/// <summary>Says which player the events of this installation belong to.</summary>
public sealed class AttributionManager : SingletonGameObject<AttributionManager>
{
    public void Initialization() => Boot.Services.Events.UserId = IdentityManager.Instance.GetUUID();

    public void SignOut() => Boot.Services.Events.UserId = null;

    /// <summary>A build that is under review reports nothing.</summary>
    public void AppEvent(string name, IReadOnlyDictionary<string, object> values)
    {
        if (!DataManager.Instance.HasServerData || !DataManager.Instance.IsReviewVersion())
            Boot.Services.Events.Record(name, values);
    }
}
