namespace BloomDrop.Game;

/// <summary>One choice in a <see cref="UIBasedProfilePicker{TData, TSlot}"/>.</summary>
public interface IProfilePickerSlot<TData> where TData : ProfileItemTableData
{
    void UpdateUI(TData data, Action touchCallback);

    /// <summary>Marks the slot when the selected item code is its own.</summary>
    void UpdateFocus(int itemCode);
}
