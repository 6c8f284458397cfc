/*
 * Picks the effects and music the gallery wants and writes each clip's 16-bit samples to its own
 * file, behind a header put together by hand. The clip query is lazy, so each clip is fetched only
 * when the loop in Render reaches it, while the game driver opened before it is still alive.
 */
using System.Runtime.InteropServices;

namespace Ravodozevod.Playtest;

/// <summary>Every effect and piece of music as a WAV file.</summary>
sealed class SoundSection : IGallerySection
{
    const short Pcm = 1, BitsPerSample = 16, BytesPerFrame = AudioClip.Channels * sizeof(short);
    /// <summary>
    /// The 16 bytes are the fields from Pcm to BitsPerSample: 2 + 2 + 4 + 4 + 2 + 2. The 36 are
    /// "WAVEfmt " (8), the format size (4), those 16, "data" (4) and its size (4).
    /// </summary>
    const int FormatBytes = 16, HeaderBytesAfterSize = 36;

    public string Name => "sounds";

    public void Render(Gallery gallery)
    {
        using var game = new GameDriver();
        var content = ContentLibrary.Current;
        // Music is filtered by its bare name; the prefix is added afterwards, for the file name
        // only.
        var clips = content.List(SoundLibrary.EffectFolder).Where(gallery.Wants).Select(name => (name, SoundLibrary.Effect(name)))
            .Concat(content.List(SoundLibrary.MusicFolder).Where(gallery.Wants).Select(name => ($"music_{name}", SoundLibrary.Music(name))));
        foreach (var (name, clip) in clips) WriteWav(gallery.SoundPath(name), MemoryMarshal.AsBytes<short>(clip.Samples));
    }

    static void WriteWav(string path, ReadOnlySpan<byte> samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        // The argument's type sets the width of the field, so without the cast an int would take
        // four bytes and shift the rest of the header.
        file.Write((short)AudioClip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
