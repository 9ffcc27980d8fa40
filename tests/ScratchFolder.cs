namespace Holdout.Tests;

/// <summary>An empty folder that is deleted afterwards.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("holdout-").FullName;

    /// <summary>The path of a file in it.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        Preferences.Close();
        Directory.Delete(Path, recursive: true);
    }
}
