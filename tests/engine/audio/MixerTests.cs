/*
 * Checks playback on a headless host, either by letting time pass and asking whether the source
 * still plays, or by pulling samples from the mixer and comparing them. Listen runs one frame and
 * then fills a buffer, so successive calls return successive stretches of sound. The host and the
 * source are made anew for each test, the host first because the source is added to its scene.
 */
using System.Runtime.InteropServices;

namespace Flintmere.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly AudioSource _source = SceneDirector.Add(new SceneObject("Speaker")).Add(new AudioSource());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Without_a_device_a_sound_lasts_its_length_of_real_time_unless_paused_or_looping()
    {
        // Game time stands still, so the sound can end only if its length is counted in real time.
        Clock.TimeScale = 0;
        _source.Clip = Sounds.Get("effects/prize");
        _source.Play();
        _source.Pause();
        _host.Run(5);
        _source.Resume();
        // If the five paused seconds counted, the sound would be over here. The next 0.2 seconds
        // carry it 0.1 past its end.
        _host.Run(_source.Clip.Length - 0.1f);
        Assert.True(_source.IsPlaying);
        _host.Run(0.2f);
        Assert.False(_source.IsPlaying);

        _source.Loop = true;
        _source.Play();
        _host.Run(5);
        Assert.True(_source.IsPlaying);
        _source.Owner.SetActive(false);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Starting_looping_a_change_of_volume_and_stopping_make_no_click()
    {
        // Begins with the silence before the start, so that the step into the sound is checked as
        // well.
        List<float> heard = [.. Listen()];
        (_source.Clip, _source.Loop) = (Level(0.5f, samples: 1000), true);
        // The level is what the last sample must reach: the clip's 0.5 times the volume of 0.2
        // gives 0.1, and unmuting returns to that.
        foreach (var (change, level) in new (Action, float)[]
        {
            (_source.Play, 0.5f),
            (() => _source.Volume = 0.2f, 0.1f),
            (() => _source.Mute = true, 0),
            (() => _source.Mute = false, 0.1f),
            (_source.Stop, 0),
        })
        {
            change();
            heard.AddRange(Listen());
            Assert.Equal(level, heard[^1], 0.001f);
        }

        // Neighbours may differ by 0.001 at most, also where two recordings meet, so rising from 0
        // to 0.5 has to take some 500 samples.
        Assert.All(heard.Zip(heard.Skip(1)), step => Assert.Equal(step.First, step.Second, 0.001f));
    }

    [Fact]
    public void A_source_silenced_in_the_frame_that_started_it_is_never_heard()
    {
        Listen();
        _source.PlayOnce(Level(0.5f));
        var midFrame = new float[64];
        // Fills without a step, while the frame that started the sound is still going on. Even
        // this buffer must be silent.
        Mixer.Fill(midFrame);
        _source.Volume = 0;

        Assert.All(midFrame.Concat(Listen()), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Sounds_add_up_without_clipping_and_one_started_twice_at_once_counts_once()
    {
        Listen();
        var clip = Level(0.4f);
        _source.PlayOnce(clip);
        _source.PlayOnce(clip);
        _source.PlayOnce(Level(0.4f), volumeScale: 0.5f);
        // The repeated clip counts once: 0.4 + 0.4 * 0.5 = 0.6. Counted twice it would give 1.
        Assert.Equal(0.6f, Listen()[0], 0.001f);

        // Two calls of Level make two clips, so both count. With the 0.6 still playing the plain
        // sum is 2.4, which must come out below 1.
        _source.PlayOnce(Level(0.9f));
        _source.PlayOnce(Level(0.9f));
        Assert.InRange(Listen()[0], 0.9f, 0.99f);
    }

    [Fact]
    public void A_baked_sound_is_heard_whole_and_in_order()
    {
        var file = File.ReadAllBytes(Path.Combine(ContentFolder.Root, "audio/effects/prize.wav"));
        // Skips the 44 bytes of a plain WAV header, leaving the 16-bit samples.
        var expected = MemoryMarshal.Cast<byte, short>(file.AsSpan(44)).ToArray();
        Listen();
        _source.PlayOnce(Sounds.Get("effects/prize"), volumeScale: 0.5f);

        // Lazy: buffers are fetched while the comparison runs, and Take ends it. Going through it
        // a second time would hear later sound.
        var heard = Enumerable.Range(0, expected.Length).SelectMany(_ => Listen()).Take(expected.Length);

        // The factor 2 undoes the half volume, so rounding gives back the exact samples of the
        // file.
        Assert.Equal(expected, heard.Select(sample => (short)MathF.Round(sample * 2 * short.MaxValue)));
    }

    private static AudioClip Level(float level, int samples = 80_000) =>
        new("level", [.. Enumerable.Repeat((short)(level * short.MaxValue), samples)]);

    private float[] Listen()
    {
        _host.Step();
        var mix = new float[8192];
        Mixer.Fill(mix);
        return mix;
    }
}
