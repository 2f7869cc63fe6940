/*
 * Reads instruments from blocks of statements and plays single notes on them. ReadAll makes a
 * Layer of each line under a heading, and Play lets those layers add their waves into one shared
 * buffer.
 */
namespace BloomDrop.Content;

/// <summary>An instrument: layers that sound together.</summary>
internal sealed record Patch(IReadOnlyList<Layer> Layers)
{
    public static Dictionary<string, Patch> ReadAll(IEnumerable<SourceFile> files)
    {
        var patches = new Dictionary<string, Patch>();
        foreach (var block in files.SelectMany(Statement.ReadBlocks))
        {
            var heading = block[0];
            if (heading.Keyword != "patch" || block.Count == 1)
                throw heading.Mistake("expected \"patch NAME\" with its layers under it");

            // Options on the heading serve as defaults for its layers, and a layer's own options
            // win.
            var layers = block.Skip(1).Select(line => new Layer(line.Over(heading)));
            if (!patches.TryAdd(heading.Name, new Patch([.. layers])))
                throw heading.Mistake($"there is already a patch \"{heading.Name}\"");
        }

        return patches;
    }

    public double SecondsOf(Note note) => Layers.Max(layer => layer.SecondsOf(note));

    /// <summary>The note's samples from its start until it has died away, at full strength.</summary>
    public float[] Play(Note note)
    {
        var samples = new float[Signal.Frames(SecondsOf(note))];
        // With 3 layers, pitch 60 uses seeds 180 to 182 and pitch 61 starts at 183, so layers
        // differ while a repeated note gets the same noise.
        foreach (var (index, layer) in Layers.Index())
            layer.AddTo(samples, note, new Oscillator(layer.Wave, seed: note.Pitch * Layers.Count + index));
        return samples;
    }
}
