namespace Ragtag.Tests.Platform;

public class SoundTests : BareStage
{
    public SoundTests() => Stage.Mixer.IsConnected = true;

    [Fact]
    public void A_crowd_of_sounds_is_heard_but_never_clips()
    {
        for (int n = 0; n < 300; n++) Play(new SoundClip(new Tone(Wave.Square, 0.05f, 200) { Volume = 1 }));
        short[] samples = Mix(4000);
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 20_000, 30_000);
        Assert.Equal(0, samples[^1]);
    }

    [Fact]
    public void A_loud_chord_is_turned_down_without_flattening_its_peaks()
    {
        foreach (float pitch in (float[])[110, 165, 220, 277, 330, 440]) Play(new SoundClip(new Tone(Wave.Sine, 0.2f, pitch) { Decay = 0, Volume = 0.6f }));
        short[] samples = Mix(8000);

        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 25_000, 29_500);
        int flat = Enumerable.Range(2, samples.Length - 2).Count(i =>
            Math.Abs((int)samples[i]) > 16_000 && samples[i] == samples[i - 1] && samples[i] == samples[i - 2]);
        Assert.Equal(0, flat);
    }

    [Fact]
    public void A_sound_that_is_stopped_or_crowded_out_fades_rather_than_clicks()
    {
        var hum = new SoundClip(new Tone(Wave.Sine, 1, 200) { Decay = 0, Volume = 0.2f });
        AudioSource first = Play(hum);
        List<short> all = [.. Mix(2000)];
        first.Stop();
        for (int n = 0; n < 4; n++)
        {
            Play(hum);
            all.AddRange(Mix(1500));
        }

        // Three hums of 200 hertz move by less than 700 from one sample to the next; a cut would jump by 6500.
        Assert.All(Enumerable.Range(1, all.Count - 1), i => Assert.InRange(Math.Abs(all[i] - all[i - 1]), 0, 1_200));
    }

    [Fact]
    public void A_loop_runs_from_its_end_into_its_start_without_a_dip_or_a_jump()
    {
        // A hum under a hiss, as a beam sounds, round ten times, each pass at its own pitch. The hum is a quarter of a cycle out
        // at the end, so that a bare join would jump.
        var beam = new SoundClip(
            new Tone(Wave.Sine, 0.1f, 1022.5f) { Decay = 0, Volume = 0.3f },
            new Tone(Wave.Noise, 0.1f) { Decay = 0, LowPass = (2000, 2000), Volume = 0.3f });
        Play(beam, loops: true);
        short[] samples = Mix(SoundClip.SampleRate);

        // Loudness in windows of 5 milliseconds: a fade at each seam would halve it there.
        const int Window = SoundClip.SampleRate / 200;
        double[] loudness = [.. samples.Chunk(Window).Skip(2).SkipLast(1).Select(chunk => Math.Sqrt(chunk.Average(sample => (double)sample * sample)))];
        double usual = loudness.Order().ElementAt(loudness.Length / 2);
        Assert.All(loudness, level => Assert.InRange(level / usual, 0.85, 1.15));
        Assert.All(Enumerable.Range(1, samples.Length - 1), i => Assert.InRange(Math.Abs(samples[i] - samples[i - 1]), 0, 4_000));
    }

    private static AudioSource Play(SoundClip clip, bool loops = false)
    {
        _ = clip.Samples(loops);
        AudioSource source = new Entity("Speaker").Add(new AudioSource { Clip = clip, Loop = loops });
        source.Play();
        return source;
    }

    private short[] Mix(int count)
    {
        short[] samples = new short[count];
        Stage.Mixer.Mix(samples);
        return samples;
    }
}
