namespace Dornavel.Desktop;

/// <summary>
/// A folder of the game's own in the temporary folder, for copies that no other program sees. A file in it stays locked
/// while the game uses it, so that a later start removes what a killed game left there, and never a folder in use. What
/// goes wrong in it is blamed on the temporary folder, not on the save.
/// </summary>
internal sealed class PrivateFolder : IDisposable
{
    private const string Prefix = "dornavel-aside-", Held = ".held";

    private readonly DirectoryInfo folder;
    private readonly FileStream held;

    private PrivateFolder(DirectoryInfo folder)
    {
        this.folder = folder;
        held = new FileStream(Path.Combine(folder.FullName, Held), FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        // A stop signal ends the game from a handler, without the finally blocks of the code it stops.
        AppDomain.CurrentDomain.ProcessExit += Remove;
    }

    public string this[string name] => Path.Combine(folder.FullName, name);

    /// <summary>Makes a new private folder, after removing those that games which ended without removing theirs left.</summary>
    /// <exception cref="FatalException">The temporary folder cannot be used.</exception>
    public static PrivateFolder Make()
    {
        RemoveLeftovers();
        DirectoryInfo? made = null;
        try
        {
            made = Directory.CreateTempSubdirectory(Prefix);
            return new PrivateFolder(made);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (made is not null)
                Remove(made);
            throw Blamed(FileFault.Why(error));
        }
    }

    /// <summary>Runs a step that writes in the folder, with its failure blamed on the temporary folder.</summary>
    public void Write(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Blamed(FileFault.Why(error));
        }
    }

    public static FatalException Blamed(string why) => new($"cannot use the temporary folder {Path.TrimEndingDirectorySeparator(Path.GetTempPath())}: {why}");

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= Remove;
        Remove(null, EventArgs.Empty);
    }

    private void Remove(object? sender, EventArgs e)
    {
        held.Dispose();
        Remove(folder);
    }

    /// <summary>Removes a folder and what it holds, or leaves it for the next start to remove.</summary>
    private static void Remove(DirectoryInfo folder)
    {
        try
        {
            folder.Delete(recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static void RemoveLeftovers()
    {
        try
        {
            foreach (DirectoryInfo left in new DirectoryInfo(Path.GetTempPath()).EnumerateDirectories(Prefix + "*"))
            {
                if (left.LinkTarget is not null)
                    continue;
                try
                {
                    // The lock is taken only where the game that holds the folder has ended.
                    new FileStream(Path.Combine(left.FullName, Held), FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    // In use, another user's, or just made.
                    continue;
                }
                Remove(left);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A temporary folder that cannot be read is named by the making of the new folder.
        }
    }
}
