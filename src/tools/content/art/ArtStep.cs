/*
 * Loads the art library, then composes and rasterises the drawings that match a pattern in
 * parallel and adds the PNG bytes to the ContentSet. The library is complete before the loop
 * starts, and each drawing is composed on its own. A ContentException in one drawing becomes a
 * problem through Guard, and the rest go on.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace BloomDrop.Content;

/// <summary>Renders every picture of content/art.</summary>
internal sealed class ArtStep : IBuildStep
{
    private const int PicturesBetweenReports = 250;
    private static readonly TimeSpan QuietTime = TimeSpan.FromSeconds(3);

    public void Build(ContentSet content) => Build(content, new NamePattern("*"));

    public static void Build(ContentSet content, NamePattern wanted)
    {
        var library = new ArtLibrary(content);
        var drawings = library.Drawings.Values.Where(drawing => wanted.Matches(drawing.Name)).ToList();
        var clock = Stopwatch.StartNew();
        var done = 0;
        // NoBuffering hands out one drawing at a time, so a thread does not hold a batch of slow
        // ones while others idle.
        Parallel.ForEach(Partitioner.Create(drawings, EnumerablePartitionerOptions.NoBuffering), drawing =>
        {
            content.Guard(() =>
            {
                var image = Rasteriser.Render(drawing, Composer.Compose(drawing, library), content.Cache);
                content.Add($"{drawing.Name}.png", image, drawing.Where, drawing.Info);
            });

            var count = Interlocked.Increment(ref done);
            if (count % PicturesBetweenReports == 0 && clock.Elapsed > QuietTime)
                content.Progress.WriteLine($"Drawing pictures: {count} of {drawings.Count}");
        });
    }
}
