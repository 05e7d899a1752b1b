/*
 * Checks the sound clips themselves and what the mixer makes of them. The host is given this
 * test's own mixer, and no sound device is listened to: Peak pulls the next quarter second out of
 * the mixer, so each call also moves playback on.
 */
namespace Pellmoor.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    readonly Mixer mixer = new();
    readonly HeadlessHost host;
    readonly AudioSource source = new();

    public AudioTests()
    {
        host = new(adjust: plain => plain with { Mixer = mixer });
        Stage.Spawn(new SceneObject("Speaker") { source });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public async Task EverySoundIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        foreach (var clip in AudioClip.All)
        {
            float[] samples = await clip.Samples;
            Assert.True(samples.Max(MathF.Abs) is > 0.03f and < 0.81f, $"{clip} peaks at {samples.Max(MathF.Abs)}");
            // A jump between the last sample and the first would be heard as a click whenever the
            // clip loops.
            Assert.True(MathF.Abs(samples[0] - samples[^1]) < 0.02f, $"{clip} clicks");
        }
    }

    [Fact]
    public async Task AHundredSoundsAtOnceDoNotClip()
    {
        AudioClip clip = "hub/win";
        await clip.Samples;
        for (int i = 0; i < 100; i++) source.PlayOneShot(clip);
        // The lower bound matters too: the sum has to stay loud, not merely below 1.
        Assert.InRange(Peak(), 0.7f, 1);
    }

    [Fact]
    public async Task TheThemeLoopsAndMutingSilencesIt()
    {
        (source.Clip, source.Loop) = ("hub/theme", true);
        await source.Clip.Samples;
        source.Play();
        Assert.True(source.Clip.Length >= 30);
        // Uses up one whole length of the clip, so the Peak that follows hears only what looping
        // brings.
        mixer.Fill(new float[(int)(source.Clip.Length * Mixer.SampleRate)]);
        Assert.True(Peak() > 0.1f);

        source.Mute = true;
        // The first stretch after muting is thrown away; silence is demanded from the next one.
        Peak();
        Assert.Equal(0, Peak());
    }

    float Peak()
    {
        var samples = new float[Mixer.SampleRate / 4];
        mixer.Fill(samples);
        return samples.Max(MathF.Abs);
    }
}
