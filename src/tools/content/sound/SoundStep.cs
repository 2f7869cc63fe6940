/*
 * Turns score files into sound assets. Build reads the patches that all scores share, lists the
 * sheets of every score, and then renders them in parallel through Add. Finished bytes are cached
 * under the text they were made from, so a sheet is synthesised again only when that text changes.
 */
using System.Collections.Concurrent;

namespace BloomDrop.Content;

/// <summary>Synthesises every score of content/sound, and leaves copies to listen to in artifacts/sound.</summary>
internal sealed class SoundStep : IBuildStep
{
    /// <summary>Raise this whenever a change to the code changes what a score sounds like.</summary>
    private const int Version = 3;

    private const string Folder = "sound";

    public static IReadOnlyList<SourceFile> ScoreFiles(ContentSet content) => content.Sources(Folder, "*.score");

    public void Build(ContentSet content)
    {
        var patchFiles = content.Sources(Folder, "*.patches");
        var patches = Patch.ReadAll(patchFiles);
        var patchText = string.Concat(patchFiles.Select(file => file.ReadText()));
        var sounds = new List<(Sheet Sheet, string Inputs)>();
        foreach (var file in ScoreFiles(content))
        {
            // This becomes part of the cache key. An edit to any patch file renews every sound, an
            // edit to a score only the sheets of that score.
            var inputs = $"sound {Version}\n{patchText}\n{file.ReadText()}\n";
            content.Guard(() => sounds.AddRange(Sheet.ReadAll(file).Select(sheet => (sheet, inputs))));
        }

        // Music takes longest, so it goes first.
        var queue = sounds.OrderByDescending(sound => sound.Sheet.Kind.IsMusic);
        // Without buffering each worker takes one sound at a time, which keeps the music in front
        // and leaves no long piece waiting behind another in one worker's batch.
        Parallel.ForEach(
            Partitioner.Create(queue, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            sound => content.Guard(() => Add(content, sound.Sheet, sound.Inputs, patches)));
    }

    private static void Add(ContentSet content, Sheet sheet, string inputs, Dictionary<string, Patch> patches)
    {
        // The asset name tells apart the sheets of one score, which share the same inputs.
        var bytes = content.Cache.Get(inputs + sheet.AssetName, () =>
        {
            var samples = Synthesiser.Render(new Arranger(sheet, patches).Arrange());
            if (!sheet.Kind.IsMusic)
                return WavFile.Encode(samples);

            // Shown only when the piece is really rendered, not when it comes from the cache.
            content.Progress.WriteLine($"Recording music: {sheet.Heading.Name}");
            return OggFile.Encode(samples);
        });
        content.Add(sheet.AssetName, bytes, sheet.Heading.Where);
        OutputFile.Write(content.ArtifactPath($"{Folder}/{Path.GetFileName(sheet.AssetName)}"), bytes);
    }
}
