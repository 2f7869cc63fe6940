using SkiaSharp;

namespace BloomDrop.Engine.Tests;

/// <summary>
/// Through the GL, the particles of one picture go in one call, each still turned, scaled and tinted its own way, so
/// that they look as they did drawn one by one.
/// </summary>
public sealed class ParticleRunTests : WorldTest
{
    private const int Side = 200;

    private const int Burst = 20;

    [Theory]
    [InlineData("{ Particles: { pictures: [Kit/red], burst: 20, speed: [20, 60], colors: [red, blue] } }")]
    [InlineData("{ scale: 3, alpha: 0.6, Particles: { pictures: [Kit/red], burst: 20, spin: [-900, 900] } }")]
    public void Particles_of_one_picture_go_to_the_gl_in_one_call_and_look_as_they_did_one_by_one(string yaml)
    {
        Make(yaml);
        Host.Step(10);
        var list = new DrawList();

        var (oneByOne, calls) = Draw(list, isOnGpu: false);
        var (inRun, callsInRun) = Draw(list, isOnGpu: true);

        Assert.True(calls - callsInRun >= Burst, $"{calls} calls one by one, {callsInRun} in a run");
        var inked = 0;
        for (var i = 0; i < oneByOne.Length; i += 4)
        {
            inked += oneByOne[i + 3] > 0 ? 1 : 0;
            for (var channel = 0; channel < 4; channel++)
                Assert.InRange(inRun[i + channel] - oneByOne[i + channel], -24, 24);
        }

        Assert.True(inked > 400, $"only {inked} pixels drawn");
    }

    private (byte[] Pixels, int Operations) Draw(DrawList list, bool isOnGpu) =>
        RunDrawing.Draw(list, Camera, Side, isOnGpu);
}
