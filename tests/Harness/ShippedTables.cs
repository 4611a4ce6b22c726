using Common.GameCore.Config;

namespace Harness;

/// <summary>The tables as the build ships them, read back into plain JSON for tests that check their content.</summary>
public static class ShippedTables
{
    public static string Text(string table)
    {
        var folder = Path.Combine(Headless.AssetsDirectory, "Data");
        var key = File.ReadAllText(Path.Combine(folder, "table.key")).Trim();
        return TableScrambler.Apply(File.ReadAllText(Path.Combine(folder, table + ".bytes")), key);
    }
}
