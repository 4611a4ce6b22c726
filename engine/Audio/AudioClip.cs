namespace Engine;

/// <summary>Encoded sound (Ogg Vorbis or WAV) with its length, which is known without decoding.</summary>
public sealed class AudioClip(string name, byte[] data, float length)
{
    public string Name { get; } = name;
    public byte[] Data { get; } = data;
    /// <summary>Seconds.</summary>
    public float Length { get; } = length;

    public static AudioClip FromBytes(string name, byte[] data) => new(name, data, SoundLength.Of(data));
}

/// <summary>Reads a sound's length from its headers.</summary>
internal static class SoundLength
{
    public static float Of(byte[] d)
    {
        if (d.Length > 44 && d[0] == 'R' && d[1] == 'I' && d[2] == 'F' && d[3] == 'F') return Wav(d);
        if (d.Length > 58 && d[0] == 'O' && d[1] == 'g' && d[2] == 'g' && d[3] == 'S') return Ogg(d);
        return 0;
    }

    private static float Wav(byte[] d)
    {
        var rate = BitConverter.ToInt32(d, 24);
        var bytesPerSecond = BitConverter.ToInt32(d, 28);
        var i = 12;
        while (i + 8 <= d.Length)
        {
            var size = BitConverter.ToInt32(d, i + 4);
            if (d[i] == 'd' && d[i + 1] == 'a' && d[i + 2] == 't' && d[i + 3] == 'a')
                return bytesPerSecond > 0 ? (float)size / bytesPerSecond : 0;
            i += 8 + size + (size & 1);
        }
        return rate > 0 ? 0 : 0;
    }

    private static float Ogg(byte[] d)
    {
        // The identification header follows the first page header: "\x01vorbis", version, channels, rate.
        var rate = BitConverter.ToInt32(d, 28 + 12);
        if (rate <= 0) return 0;
        // The last page's granule position is the number of samples.
        for (var i = d.Length - 14; i >= 0; i--)
        {
            if (d[i] != 'O' || d[i + 1] != 'g' || d[i + 2] != 'g' || d[i + 3] != 'S') continue;
            var granule = BitConverter.ToInt64(d, i + 6);
            if (granule > 0) return (float)granule / rate;
        }
        return 0;
    }
}
