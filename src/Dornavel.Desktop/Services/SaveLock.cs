namespace Dornavel.Desktop;

/// <summary>
/// Holds a save for one running game. The lock is on the file itself, not on its name, so that a second name for the same
/// file (a hard link, a symbolic link) finds it taken. Other programs may still read the save, and the system drops the
/// lock when the game ends or is killed.
/// </summary>
internal static class SaveLock
{
    /// <summary>SQLite locks bytes from 1 GiB on; one this far beyond them never meets a lock of its own.</summary>
    private const long LockedByte = 1L << 40;

    /// <summary>
    /// Locks the save, creating it empty where there is none yet. It must stay open until SQLite has let go of the file.
    /// The save is opened for writing, so that one that this user may not write is refused here: SQLite would open it to
    /// read only, and leave a log and an index of it beside it that keep it from being written later.
    /// </summary>
    public static FileStream Take(string path)
    {
        try
        {
            // On Unix an unshared open takes an advisory lock of the whole file, which SQLite's byte-range locks never
            // meet. On Windows it would keep SQLite itself out, so there the game locks a byte that SQLite does not use.
            if (!OperatingSystem.IsWindows())
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            try
            {
                file.Lock(LockedByte, 1);
            }
            catch
            {
                file.Dispose();
                throw;
            }
            return file;
        }
        // Only a lock that is taken is another game's: a read-only disk or a running program are named as they are.
        catch (IOException error) when (FileFault.IsTaken(error))
        {
            throw new IOException("another copy of the game is using it");
        }
    }
}
