/*
 * Gives a test a temporary folder of its own, deleted with its contents on Dispose.
 */
namespace Goldlap.Tests;

internal sealed class ScratchFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("goldlap-").FullName;

    public string PathOf(string name) => Path.Combine(FullPath, name);

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
