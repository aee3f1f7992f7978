/*
 * Mixes short stretches of sound without a device and measures their peaks, to check playback,
 * pausing, fading, the bound on voices and the limiter. Clips come from a SoundFolder and have to
 * be rendered before they can be heard, which Rendered does and Library.Find alone does not. The
 * mixer keeps its voices between calls, so each call to Mix continues where the last one ended.
 */
using Marigold.Engine.Audio;

namespace Marigold.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly SoundFolder sounds = new("""
        [drone]
        loop 1 loudness=-9
        play sine A2:1
        [beep]
        once 0.2 loudness=-9
        play sine A4:0.1
        """);

    public void Dispose() => sounds.Dispose();

    [Fact]
    public void ASinglePlayEndsAndALoopGoesOn()
    {
        var drone = sounds.Rendered("drone");
        mixer.Play(drone, 1, loop: false);
        // A sine with an RMS level of -9 dB peaks at 10^(-9/20) * √2, about 0.50; the half volume
        // below gives about 0.25.
        Assert.InRange(Peak(Mix(1)), 0.45, 0.55);
        Assert.Equal(0, Peak(Mix(0.1)));

        mixer.Play(drone, 0.5f, loop: true);
        Mix(2.5);
        Assert.InRange(Peak(Mix(0.1)), 0.22, 0.28);
    }

    [Fact]
    public void NoControlMakesAClick()
    {
        var voice = mixer.Play(sounds.Rendered("drone"), 1, loop: true);
        (Action Change, bool Audible)[] steps =
        [
            (() => voice.Volume = 1, true),
            (() => voice.Volume = 0.2f, true),
            (() => voice.Volume = float.NaN, false),
            (() => voice.Volume = 1, true),
            (() => voice.Paused = true, false),
            (() => voice.Paused = false, true),
            (() => mixer.Paused = true, false),
            (() => mixer.Paused = false, true),
            (voice.Stop, false),
        ];

        // The leading zero stands for the silence before the first sample, so the start of the
        // voice is checked for a click too.
        List<float> heard = [0];
        foreach (var (change, audible) in steps)
        {
            change();
            heard.AddRange(Mix(0.052));
            // Only the last 400 samples are judged, which leaves the earlier part of the stretch
            // for a fade to finish.
            Assert.Equal(audible, Peak(heard[^400..]) > 0);
        }

        Assert.InRange(Peak(heard.Zip(heard.Skip(1), (a, b) => a - b)), 0, 0.01);
    }

    [Fact]
    public void APausedVoiceKeepsItsPlace()
    {
        var voice = mixer.Play(sounds.Rendered("beep"), 1, loop: false);
        Mix(0.01);
        voice.Paused = true;
        // The pause is longer than the 0.2 second clip, which would be over by now if its place
        // had moved on.
        Mix(1);
        voice.Paused = false;
        Assert.True(Peak(Mix(0.05)) > 0.4);
    }

    [Fact]
    public void ALoopWaitsToBeRenderedButALateEffectIsDropped()
    {
        mixer.Play(sounds.Library.Find("drone")!, 1, loop: true);
        mixer.Play(sounds.Library.Find("beep")!, 1, loop: false);
        Assert.Equal(0, Peak(Mix(1)));

        // Rendering the effect first, with the loop still silent, proves that it was dropped and
        // not merely waiting.
        sounds.Rendered("beep");
        Assert.Equal(0, Peak(Mix(0.1)));
        sounds.Rendered("drone");
        Assert.True(Peak(Mix(0.1)) > 0.4);
    }

    [Fact]
    public void AFloodOfEffectsIsBoundedAndSparesTheMusic()
    {
        mixer.Play(sounds.Rendered("drone"), 1, loop: true);
        var beep = sounds.Rendered("beep");
        // Unbounded, the beeps could add up to about 5000 * 0.001 * 0.5 = 2.5, far above the peak
        // allowed below.
        for (var i = 0; i < 5000; i++)
            mixer.Play(beep, 0.001f, loop: false);

        Assert.InRange(Peak(Mix(0.3)), 0.45, 0.6);
        Assert.True(Peak(Mix(0.1)) > 0.4);
    }

    [Fact]
    public void ALoudMixIsLimitedWithoutAllocating()
    {
        for (var i = 0; i < 10; i++)
            mixer.Play(sounds.Rendered(i < 5 ? "drone" : "beep"), 1, loop: false);
        // The first call stays outside the measurement, so that one-time costs are not counted as
        // allocations of the mix.
        Mix(0.01);
        var buffer = new float[Mixer.SampleRate];

        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Mix(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Ten voices with peaks near 0.5 could reach about 5; the upper bound 0.891 is -1 dB, or
        // 10^(-1/20).
        Assert.InRange(Peak(buffer), 0.8, 0.891);
    }

    private static float Peak(IEnumerable<float> samples) => samples.Max(Math.Abs);

    /// <summary>The left channel of the next stretch, mixed into a dirty buffer as a device would hand it over.</summary>
    private float[] Mix(double seconds)
    {
        var buffer = new float[2 * (int)(seconds * Mixer.SampleRate)];
        // Any 0.3 left standing would fail the checks for silence, so the mixer has to overwrite
        // the buffer, not add to it.
        Array.Fill(buffer, 0.3f);
        mixer.Mix(buffer);
        return [.. buffer.Where((_, index) => index % 2 == 0)];
    }
}
