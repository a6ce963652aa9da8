namespace Goldlap.Desktop;

/// <summary>The folder that holds the save, claimed for this process until disposed.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFile = "lock";
    private const string DeviceIdFile = "device-id";

    // What opening a file that another process holds fails with.
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);

    // The system drops the lock when the process dies, so a crash never shuts the player out.
    private readonly FileStream _lock;

    private DataFolder(string fullPath, FileStream heldLock, string deviceId)
    {
        FullPath = fullPath;
        _lock = heldLock;
        DeviceId = deviceId;
    }

    /// <summary>~/.local/share, ~/Library/Application Support or AppData\Local, as the system has it.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Goldlap");

    public string FullPath { get; }

    public string DeviceId { get; }

    /// <exception cref="LaunchException">The folder cannot be written, or another copy of the game has it.</exception>
    public static DataFolder Claim(string path)
    {
        FileStream? heldLock = null;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            heldLock = new FileStream(Path.Combine(path, LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // Files left by an earlier run may be writable in a folder that no longer is, and saving needs to add some.
            File.Create(Path.Combine(path, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, heldLock, ReadOrMakeDeviceId(Path.Combine(path, DeviceIdFile)));
        }
        catch (IOException error) when (error.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows)
        {
            heldLock?.Dispose();
            throw new LaunchException($"another copy is already running on the data folder {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            heldLock?.Dispose();
            throw new LaunchException($"cannot write to the data folder {path}: {error.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    private static string ReadOrMakeDeviceId(string file)
    {
        if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var kept))
        {
            return kept.ToString("N");
        }

        // The id is the player's key to their cloud backup, so it is on the disk before anything is filed under it.
        var made = Guid.NewGuid().ToString("N");
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write);
        stream.Write(System.Text.Encoding.ASCII.GetBytes(made));
        stream.Flush(flushToDisk: true);
        return made;
    }
}
