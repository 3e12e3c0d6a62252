using System.Diagnostics;
using PictureHunt.Tools.SoundSynth;

// Synthesises the sound effects into <assets>/sounds and the music loop into <assets>/music.
// Each sound has its own fixed seed, so a re-run writes identical samples.
// The loop is written as WAV, then encoded with oggenc (Debian: vorbis-tools).
// Usage: SoundSynth <assets dir>
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: SoundSynth <assets dir>");
    return 2;
}
var sounds = Path.Combine(args[0], "sounds");
var music = Path.Combine(args[0], "music");
string S(string name) => Path.Combine(sounds, name);

Wav.Write(S("find.wav"), Effects.Find());
Wav.Write(S("miss.wav"), Effects.Miss(new Random(11)));
Wav.Write(S("coin.wav"), Effects.Coin());
Wav.Write(S("hint.wav"), Effects.Hint(new Random(13)));
Wav.Write(S("circle.wav"), Effects.Circle(new Random(17)));
Wav.Write(S("complete.wav"), Effects.Complete());
Wav.Write(S("freeze.wav"), Effects.Freeze(new Random(19)));
Wav.Write(S("button.wav"), Effects.Button(new Random(23)));

Directory.CreateDirectory(music);
var loopWav = Path.Combine(Path.GetTempPath(), "picturehunt-background.wav");
Wav.Write(loopWav, Music.Render(new Random(29)));
var ogg = Path.Combine(music, "background.ogg");
try
{
    // A fixed stream serial keeps the encoded file identical from run to run.
    using var encoder = Process.Start(new ProcessStartInfo("oggenc",
        ["-Q", "-q", "3", "-s", "4242", "-o", ogg, loopWav]) { UseShellExecute = false })!;
    encoder.WaitForExit();
    if (encoder.ExitCode != 0)
    {
        Console.Error.WriteLine($"oggenc failed ({encoder.ExitCode}); the loop is left at {loopWav}");
        return 1;
    }
}
catch (System.ComponentModel.Win32Exception)
{
    Console.Error.WriteLine($"oggenc not found (apt-get install vorbis-tools); the loop is left at {loopWav}");
    return 1;
}
File.Delete(loopWav);
Console.WriteLine($"background.ogg {new FileInfo(ogg).Length / 1024} KiB");
return 0;
