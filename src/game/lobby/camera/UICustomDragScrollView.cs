namespace BloomDrop.Game;

/// <summary>Put on a list that lies over the lobby: while the list is held, the village ignores the pointer.</summary>
public sealed class UICustomDragScrollView : Component
{
    private bool m_IsPressed;

    protected override void OnUpdate()
    {
        var pointer = Input.Pointer;
        if (pointer.WasPressed)
            SetPressed(TouchArea.At(pointer.Position)?.Node.IsInside(Node) ?? false);
        else if (!pointer.IsDown)
            SetPressed(false);
    }

    protected override void OnDisable() => SetPressed(false);

    private void SetPressed(bool isPressed)
    {
        if (isPressed == m_IsPressed)
            return;

        m_IsPressed = isPressed;
        LobbyInput.SetEnabled(!isPressed);
    }
}
