/*
 * Renders one audio clip to a 16-bit WAV file through a game run. Execute prepares the run, loads
 * the clip by its address, hands the rendered samples to WriteWave and records the length in
 * seconds, rounded to two places. An AssetException from any of those steps becomes a PlayFailure
 * with the same message.
 */
using System.CommandLine;

namespace LadleLane.Playtest;

/// <summary>Renders a sound by itself, for whoever is making it.</summary>
internal sealed class SoundVerb() : Verb("sound", "Saves an effect or a tune as a WAV file")
{
    private readonly Argument<string> _address = new("address");
    private readonly Argument<string> _file = new("wav");

    protected override void Declare(Command command)
    {
        command.Add(_address);
        command.Add(_file);
    }

    protected override int Execute(ParseResult arguments, RunOptions options)
    {
        using var run = new GameRun(options);
        run.Prepare();
        try
        {
            var clip = Assets.Load<AudioClip>(arguments.GetRequiredValue(_address));
            WriteWave(arguments.GetRequiredValue(_file), clip.Render());
            Figures["seconds"] = Math.Round(clip.Length, 2);
            return 0;
        }
        catch (AssetException failure)
        {
            throw new PlayFailure(failure.Message);
        }
    }

    private static void WriteWave(string path, float[] samples)
    {
        // Bytes that follow the RIFF size field before the samples: 4 + 4 + 4 + 16 + 4 + 4 = 36.
        const int HeaderRest = 36;
        const int FormatSize = 16;
        const short Uncompressed = 1;
        const short FrameSize = Mixer.Channels * sizeof(short);
        using var wave = new BinaryWriter(File.Create(path));
        // The u8 literals go out as bare bytes; writing a string would put a length before each
        // tag.
        wave.Write("RIFF"u8);
        wave.Write(HeaderRest + samples.Length * sizeof(short));
        wave.Write("WAVEfmt "u8);
        wave.Write(FormatSize);
        wave.Write(Uncompressed);
        wave.Write((short)Mixer.Channels);
        wave.Write(Mixer.SampleRate);
        wave.Write(Mixer.SampleRate * FrameSize);
        wave.Write(FrameSize);
        wave.Write((short)(8 * sizeof(short)));
        wave.Write("data"u8);
        wave.Write(samples.Length * sizeof(short));
        // Scales 1.0 to 32767 and drops the fraction, so 0.5 gives 16383; samples must lie within
        // -1 to 1.
        foreach (float sample in samples)
            wave.Write((short)(sample * short.MaxValue));
    }
}
