namespace Holdout.Content;

/// <summary>The enciphered tables that the build leaves beside the executable, and the log's channels.</summary>
public static class TextResources
{
    public static void Register(Catalog catalog)
    {
        // One flag a channel of GlobalScript.PrintLog.
        catalog.Add("LogCfg", () => "1");

        var folder = Path.Combine(AppContext.BaseDirectory, DataCenter.TableFolder);
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.txt") : [])
            catalog.Add(DataCenter.TableFolder + Path.GetFileNameWithoutExtension(file), () => File.ReadAllText(file));
    }
}
