/*
 * Drives FramePacer with a fake clock to check its steady rate and its limit on catching up.
 */
using Microsoft.Extensions.Time.Testing;

namespace BloomDrop.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly FakeTimeProvider _clock = new();

    [Theory]
    [InlineData(1)]
    [InlineData(16.7)]
    [InlineData(45)]
    public void Logic_runs_sixty_frames_a_second_however_long_drawing_takes(double drawingMilliseconds)
    {
        var pacer = new FramePacer(_clock);
        var end = _clock.GetUtcNow().AddSeconds(10);
        var frames = 0;
        while (_clock.GetUtcNow() < end)
        {
            _clock.Advance(pacer.UntilNextFrame);
            frames += pacer.TakeDueFrames();
            _clock.Advance(TimeSpan.FromMilliseconds(drawingMilliseconds));
        }

        // Ten seconds at 60 frames make 600; the range allows for the edges, as the last drawing
        // may run past the end.
        Assert.InRange(frames, 597, 602);
    }

    [Fact]
    public void A_long_stall_is_not_raced_through()
    {
        var pacer = new FramePacer(_clock);
        _clock.Advance(TimeSpan.FromSeconds(3));
        // Three seconds would be 180 frames, but only MaxCatchUp are handed out and the rest are
        // dropped, so the next frame lies ahead again.
        Assert.Equal(FramePacer.MaxCatchUp, pacer.TakeDueFrames());
        Assert.True(pacer.UntilNextFrame > TimeSpan.Zero);
    }
}
