namespace Tallory.Desktop;

/// <summary>
/// Holds the data folder for this copy of the program: a second copy on the same folder would overwrite the first
/// one's preferences. The operating system drops the lock if the program dies.
/// </summary>
public sealed class DataLock : IDisposable
{
    public const string FileName = ".lock";

    private readonly FileStream stream;

    private DataLock(FileStream stream) => this.stream = stream;

    public static DataLock Take(string dataDirectory)
    {
        try
        {
            Directory.CreateDirectory(dataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new HostFailure($"Cannot use the data folder {dataDirectory}: {e.Message}");
        }
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            stream.Write(pid);
            stream.Flush();
            return new DataLock(stream);
        }
        catch (IOException)
        {
            throw new HostFailure($"The data folder {dataDirectory} is in use by another copy of Tallory.");
        }
        catch (UnauthorizedAccessException e)
        {
            throw new HostFailure($"Cannot use the data folder {dataDirectory}: {e.Message}");
        }
    }

    public void Dispose() => stream.Dispose();
}
