/*
 * Gives a test a temporary folder of its own, deleted with its contents on Dispose.
 */
namespace Dornavel.Tests.Platform;

internal sealed class ScratchFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dornavel");

    public string this[string name] => Path.Combine(folder.FullName, name);

    public void Dispose() => folder.Delete(recursive: true);
}
