namespace BloomDrop.Driver;

/// <summary>
/// What a layer shows, in the order it is drawn: the texts of its labels, the pictures of its sprites and which of its
/// buttons can be tapped. Where on the screen they are is no part of it, so that a list scrolled elsewhere has the
/// same face.
/// </summary>
public sealed class Face
{
    private Face(List<FaceMark> marks) => Marks = marks;

    public IReadOnlyList<FaceMark> Marks { get; }

    public static Face Of(QMLayer layer)
    {
        // A button's picture follows the pointer and the finger; its face is the picture it rests with.
        var resting = layer.Node.GetAllInChildren<Button>(includeInactive: false)
            .Where(button => button.Target is not null)
            .ToDictionary(button => button.Target!, button => RestingPicture(button, button.Target!));
        // A badge's marks take turns; its face is which of them do.
        var badges = layer.Node.GetAllInChildren<UILobbyMenuAlert>(includeInactive: false);
        var inBadges = badges.SelectMany(badge => badge.Node.GetAllInChildren<Component>()).ToHashSet();
        var marks = new List<FaceMark>();
        foreach (var component in layer.Node.GetAllInChildren<Component>(includeInactive: false))
        {
            if (component is UILobbyMenuAlert badge)
                marks.Add(new FaceMark($"{PathOf(layer.Node, badge.Node)} badge", string.Join(", ", badge.Marks)));
            else if (!inBadges.Contains(component) && MarkOf(layer.Node, component, resting) is { } mark)
                marks.Add(mark);
        }

        return new Face(marks);
    }

    /// <summary>Whether a button looks as if it would answer a tap: live, enabled, not drawn as disabled.</summary>
    public static bool IsReady(TouchArea area) =>
        area.IsLive
        && area is not Button { IsEnabled: false }
        && (area.Node.Get<UIButtonSetting>() is not { } setting || setting.IsEnable());

    /// <summary>The marks that differ, position by position; empty when the faces are equal.</summary>
    /// <remarks>Times left are compared to the minute: a countdown may tick between two readings.</remarks>
    public List<(FaceMark? Shown, FaceMark? Fresh)> Differences(Face fresh)
    {
        var differences = new List<(FaceMark?, FaceMark?)>();
        for (var i = 0; i < Math.Max(Marks.Count, fresh.Marks.Count); i++)
        {
            var (shown, redrawn) = (Marks.ElementAtOrDefault(i), fresh.Marks.ElementAtOrDefault(i));
            if (shown is null || redrawn is null || shown.Widget != redrawn.Widget
                || !TimeText.AlikeToTheMinute(shown.Value, redrawn.Value))
                differences.Add((shown, redrawn));
        }

        return differences;
    }

    /// <remarks>A label or a sprite switched off is not drawn, as a slot's focus ring that marks the chosen one.</remarks>
    private static FaceMark? MarkOf(Node layer, Component component, Dictionary<Sprite, string> resting) =>
        component switch
        {
            Label or Sprite when !component.Enabled => null,
            Label label => new FaceMark($"{PathOf(layer, label.Node)} label", Markup.Strip(label.Text)),
            Sprite sprite => new FaceMark(
                $"{PathOf(layer, sprite.Node)} sprite",
                PictureOf(resting.GetValueOrDefault(sprite) ?? sprite.SpriteName)),
            Button button => new FaceMark(
                $"{PathOf(layer, button.Node)} button", IsReady(button) ? "ready" : "not ready"),
            _ => null,
        };

    /// <summary>A picture is named with its atlas or without; it is the same picture.</summary>
    private static string PictureOf(string name) => name[(name.LastIndexOf('/') + 1)..];

    private static string RestingPicture(Button button, Sprite target) =>
        !button.IsEnabled && button.DisabledSprite.Length > 0 ? button.DisabledSprite
        : button.NormalSprite.Length > 0 ? button.NormalSprite
        : target.SpriteName;

    private static string PathOf(Node layer, Node node)
    {
        var names = new Stack<string>();
        for (var at = node; at is not null && at != layer; at = at.Parent)
            names.Push(at.Name);
        return string.Join('/', names);
    }
}
