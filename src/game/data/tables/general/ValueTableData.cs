namespace BloomDrop.Game;

/// <summary>A tunable number; its keys are the kVALUE_ members of <see cref="Constants"/>.</summary>
public class ValueTableData
{
    public int INDEX;
    public int VALUE;
}
