namespace BloomDrop.Engine;

/// <summary>A button that is on or off. Of the toggles that share a group in one panel, at most one is on.</summary>
public sealed class Toggle : Button
{
    private bool _value;

    /// <summary>0 for a toggle on its own, which a click flips; a click on one of a group turns it on.</summary>
    public int Group { get; set; }

    /// <summary>Shown while on, and while off.</summary>
    public Node? On { get; set; }
    public Node? Off { get; set; }

    /// <summary>Raised at once, and only by a real change.</summary>
    public Signal<bool> OnChange { get; } = new();

    public bool Value
    {
        get => _value;
        set
        {
            if (value == _value)
                return;

            SetQuietly(value);
            OnChange.Raise(value);
        }
    }

    /// <summary>Changes the value without raising this toggle's event.</summary>
    public void SetQuietly(bool value)
    {
        _value = value;
        ShowValue();
        if (!value || Group == 0)
            return;

        foreach (var other in GroupRoot(Node).GetAllInChildren<Toggle>())
        {
            if (other != this && other.Group == Group)
                other.Value = false;
        }
    }

    internal override void Click()
    {
        if (IsEnabled)
            Value = Group != 0 || !_value;
        base.Click();
    }

    protected override void OnWired()
    {
        base.OnWired();
        ShowValue();
    }

    private static Node GroupRoot(Node node) =>
        node.Panel is { IsSorted: true } || node.Parent is null ? node : GroupRoot(node.Parent);

    private void ShowValue()
    {
        On?.SetActive(_value);
        Off?.SetActive(!_value);
    }
}
