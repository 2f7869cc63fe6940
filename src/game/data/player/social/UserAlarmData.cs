namespace BloomDrop.Game;

/// <summary>The alarm switches that the backend keeps.</summary>
public class UserAlarmData
{
    public bool FRIEND = true;
}
