/*
 * Turns the data of one clip into a Clip whose events and keys are in order of time. Read sorts
 * the entries by key: "events" go to ReadEvent, keys with a dot to ReadTrack, and the rest are set
 * as members of the clip. Nodes and handlers are looked up from the owner, so the tree must be
 * complete by then. The first mistake throws, and the whole clip is lost to it.
 */
namespace BloomDrop.Engine;

/// <summary>
/// Reads a clip of a template: its settings, its "events", and one "Node.channel" entry for each track.
/// </summary>
internal static class ClipReader
{
    public static Clip Read(string name, Data data, Node owner)
    {
        var clip = new Clip(name);
        foreach (var (key, value) in data.AsMap)
        {
            if (key == "events")
                clip.Events.AddRange(value.AsMap.Select(entry => ReadEvent(entry.Key, entry.Value, owner))
                    .OrderBy(e => e.Time));
            else if (key.Contains('.'))
                clip.Tracks.Add(ReadTrack(key, value, owner));
            else if (Member.Find(clip, key) is { } setting)
                setting.Set(clip, Values.Read(value, setting.Type, owner));
            else
                throw value.Error($"unknown clip key '{key}'");
        }

        // Without events this is 0, the default that stands in for the empty list.
        var lastEvent = clip.Events.Select(e => e.Time).DefaultIfEmpty().Max();
        // An unwritten length reaches to the last track end or event: tracks of 0.5 and 0.8 with
        // an event at 1 give 1. A written one was set in the loop above, and an event exactly at
        // the end is accepted.
        if (data["length"] is null)
            clip.Length = clip.Tracks.Select(track => track.Length).Append(lastEvent).Max();
        else if (lastEvent > clip.Length)
            throw data.Error($"an event of '{name}' comes after its end");
        return clip;
    }

    private static (float Time, Signal Signal) ReadEvent(string time, Data calls, Node owner)
    {
        var signal = new Signal();
        foreach (var call in calls.AsList)
            signal.Subscribe(NamedCall.Resolve(call, owner, valueType: null));
        return (Values.ToFloat(calls.WithText(time)), signal);
    }

    private static Track ReadTrack(string target, Data keys, Node owner)
    {
        // The last dot divides, so a node's name may hold dots itself: "Row.2.alpha" is channel
        // "alpha" of node "Row.2".
        var dot = target.LastIndexOf('.');
        var node = Values.FindNode(keys.WithText(target[..dot]), owner);
        var channel = (Channel)Values.ToEnum(keys.WithText(target[(dot + 1)..]), typeof(Channel));

        // A lone value holds for the whole clip.
        Keyframe[] frames = keys.Map is null
            ? [ReadKey("0", keys, channel)]
            : [.. keys.Map.Select(key => ReadKey(key.Key, key.Value, channel)).OrderBy(key => key.Time)];
        return frames.Length > 0 ? new Track(node, channel, frames) : throw keys.Error("a track needs a key");
    }

    /// <summary>A value may be followed by its ease: "[1, back]", "[0, 40, out]".</summary>
    private static Keyframe ReadKey(string time, Data value, Channel channel)
    {
        var ease = Ease.Smooth;
        // Only a last item after at least one other can be an ease, and it must not begin with a
        // digit, sign or point, which all sort before 'A'. "[1, back]" leaves the lone value 1,
        // and "[0, 40, out]" the pair 0, 40.
        if (value.List is [_, .., { Text: [>= 'A', ..] } word])
        {
            ease = (Ease)Values.ToEnum(word, typeof(Ease));
            value = value.List.Count == 2 ? value.List[0] : value.WithList(value.List.SkipLast(1));
        }

        // The picture itself is dropped; the lookup is there to throw now if the name is wrong. A
        // sprite's name is checked only if it has a slash.
        if (channel == Channel.Picture || (channel == Channel.Sprite && value.AsText.Contains('/')))
            Values.ToPicture(value);

        // Sprite and picture keys carry their value as text and leave the numbers at zero.
        // Elsewhere a lone number fills both axes, so 0.5 becomes (0.5, 0.5, 0, 0).
        var numbers = channel switch
        {
            Channel.Tint or Channel.Color => Values.ToColor(value).ToVector(),
            Channel.Active => new Vector4(value.IsTrue ? 1 : 0),
            Channel.Sprite or Channel.Picture => Vector4.Zero,
            _ => new Vector4(Values.ToVector(value), 0, 0),
        };
        return new Keyframe(Values.ToFloat(value.WithText(time)), numbers, value.Text ?? "", ease);
    }
}
