/*
 * Checks the samples that Mixer produces by calling Mix directly, with no sound device. Clips are
 * rendered by callbacks that Play does not wait for, so a test first polls with FirstSound until
 * something is heard and then reads on with Next. Each case has a mixer of its own.
 */
namespace Pellory.Desktop.Tests;

public sealed class MixerTests
{
    readonly Mixer mixer = new();
    /// <summary>
    /// A constant level means that any change in the output comes from the mixer's gain and not
    /// from the clip.
    /// </summary>
    readonly AudioClip level = new("level", 1, samples => Array.Fill(samples, 0.5f));

    public static TheoryData<string> Silencers => ["cut off", "volume", "master volume", "pause"];

    [Theory]
    [MemberData(nameof(Silencers))]
    public void A_sound_that_is_silenced_fades_without_a_step(string how)
    {
        mixer.Play(0, level, 1, loops: true);
        var before = FirstSound();
        Action silence = how switch
        {
            "cut off" => () => mixer.Play(0, new AudioClip("nothing", 1, _ => { }), 1, loops: false),
            "volume" => () => mixer.SetVolume(0, 0),
            "master volume" => () => mixer.SetMasterVolume(0),
            _ => () => mixer.SetPaused(true),
        };
        silence();

        float[] heard = [.. before, .. Next(1000)];
        Assert.Equal((0.5f, 0f), (heard[0], heard[^1]));
        // Samples may only fall, by 0.002 at most. Going from 0.5 to 0 thus takes at least 250
        // samples, which the 1064 heard leave room for.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.002f));
    }

    [Fact]
    public void Many_loud_voices_stay_below_full_scale()
    {
        for (var voice = 0; voice < 20; voice++)
            mixer.Play(voice, level, 1, loops: false);
        FirstSound();
        // Twenty voices at 0.5 would add up to 10, so the sum has to be limited.
        Assert.All(Next(100), sample => Assert.InRange(sample, 0.9f, 0.99f));
    }

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 0)]
    public void A_clip_loops_without_a_gap_or_ends(bool loops, float fourth)
    {
        float[] rising = [0.1f, 0.2f, 0.3f];
        // The length is in seconds, so this clip is three samples long. The fourth is either its
        // first again or silence.
        mixer.Play(0, new AudioClip("three", 3f / AudioClip.SampleRate, samples => rising.CopyTo(samples, 0)), 1, loops);
        Assert.Equal([0.1f, 0.2f, 0.3f, fourth], FirstSound()[..4]);
        Assert.Equal(loops, mixer.Mix(new float[8]));
    }

    [Fact]
    public void A_slow_clip_holds_up_neither_the_game_nor_other_voices_and_a_muted_one_is_never_rendered()
    {
        using var release = new ManualResetEventSlim();
        var mutedWasRendered = false;
        mixer.Play(0, new AudioClip("muted", 1, _ => mutedWasRendered = true), 0, loops: true);
        // The painter blocks until released. If it is never released it fills in zeros, and the
        // sum of 0.625 is not reached.
        mixer.Play(1, new AudioClip("slow", 1, samples => Array.Fill(samples, release.Wait(Eventually.Limit) ? 0.125f : 0)), 1, true);
        mixer.Play(2, level, 1, loops: true);

        Assert.Equal(0.5f, FirstSound()[0]);
        release.Set();
        Eventually.Holds(() => Next(1)[0] == 0.625f);
        Assert.False(mutedWasRendered);
    }

    float[] FirstSound()
    {
        var block = new float[64];
        Eventually.Holds(() => mixer.Mix(block));
        return block;
    }

    float[] Next(int samples)
    {
        var block = new float[samples];
        mixer.Mix(block);
        return block;
    }
}
