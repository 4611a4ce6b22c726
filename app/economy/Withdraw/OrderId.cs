namespace Tallory.Withdraw;

/// <summary>A new payout order id: a random version-4 UUID in its 36-character form, from the runtime's generator.</summary>
public static class OrderId
{
    private const int Bytes = 16;
    private const int VersionByte = 6;
    private const int VariantByte = 8;

    public static string New()
    {
        var bytes = new byte[Bytes];
        for (var i = 0; i < Bytes; i++) bytes[i] = (byte)Rng.Range(0, 256);
        bytes[VersionByte] = (byte)((bytes[VersionByte] & 0x0F) | 0x40);
        bytes[VariantByte] = (byte)((bytes[VariantByte] & 0x3F) | 0x80);
        var hex = Convert.ToHexStringLower(bytes);
        return $"{hex[..8]}-{hex[8..12]}-{hex[12..16]}-{hex[16..20]}-{hex[20..]}";
    }
}
