namespace Holdout.Content;

/// <summary>The enciphered tables that the build leaves beside the executable, and what the debug logs need.</summary>
public static class ShellResources
{
    public static void Register(Catalog catalog)
    {
        // One flag a channel of GlobalScript.PrintLog.
        catalog.Add("LogCfg", () => "1");
        catalog.Sprite(ScreenLog.Background, () => new Sprite(new PaintedTexture(2, 2, _ => Colour.Black.WithAlpha(0.8f))));

        var folder = Path.Combine(AppContext.BaseDirectory, DataCenter.TableFolder);
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.txt") : [])
            catalog.Add(DataCenter.TableFolder + Path.GetFileNameWithoutExtension(file), () => File.ReadAllText(file));
    }
}
