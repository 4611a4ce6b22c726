using System.Text;

namespace Tallory.LocalServer.Protocol;

/// <summary>The two ways a row's DES key text becomes eight key bytes.</summary>
public static class DesKeys
{
    /// <summary>Game, invitation, statistics and activity rows: the first eight UTF-8 bytes of the text.</summary>
    public static byte[] FromText(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length < DesCipher.KeySize)
            throw new ArgumentException("A DES key text needs at least eight bytes.", nameof(text));
        return bytes[..DesCipher.KeySize];
    }

    /// <summary>The account service: Base64 text padded with "A", decoded, cut or zero-filled to eight bytes.</summary>
    public static byte[] FromBase64(string text)
    {
        var padded = text.PadRight(text.Length + ((4 - (text.Length % 4)) % 4), 'A');
        var decoded = Convert.FromBase64String(padded);
        var key = new byte[DesCipher.KeySize];
        decoded.AsSpan(0, Math.Min(decoded.Length, key.Length)).CopyTo(key);
        return key;
    }
}
