/*
 * Writes the gallery's sheets as PNG files and the sounds as WAV files under one folder. Run finds
 * the concrete subclasses of GallerySheet by reflection, so each needs a constructor without
 * parameters, and keeps those that fit --only. For each it clears the stage, collects the cells
 * and has ContactSheet lay them out, noting the counts in the report.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

/// <summary>Writes every <see cref="GallerySheet"/> as a picture, and the sounds as WAV files.</summary>
public sealed class GalleryCommand : Subcommand
{
    /// <summary>
    /// Serves as the subfolder, the key in the report and the word that --only accepts.
    /// </summary>
    private const string Sounds = "sounds";

    private readonly Argument<string> folder = new("dir") { Description = "Where the sheets and the sounds go." };
    private readonly Option<string> only = new("--only") { Description = "Just the sheets whose names begin so, or \"sounds\"." };

    public GalleryCommand()
        : base("gallery", "Writes labelled contact sheets of the art, and the sounds as WAV files.")
    {
        Add(folder);
        Add(only);
    }

    public override void Run(ParseResult arguments, JsonObject report)
    {
        // Without --only this is the empty string, with which every name starts, so all sheets are
        // kept.
        var (directory, wanted) = (arguments.GetRequiredValue(folder), arguments.GetValue(only) ?? "");
        var sheets = typeof(GallerySheet).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GallerySheet)) && !type.IsAbstract)
            .Select(type => (GallerySheet)Activator.CreateInstance(type)!)
            .Where(sheet => sheet.Name.StartsWith(wanted))
            .OrderBy(sheet => sheet.Name)
            .ToList();
        if (sheets.Count == 0 && wanted != Sounds)
            throw new ToolFailure($"No sheet's name begins with \"{wanted}\".");

        foreach (var sheet in sheets)
        {
            // The world is shared by all sheets, so the last one's nodes have to go first. This
            // also sets the catalogue that paths are looked up in.
            GallerySheet.ClearStage();
            // Cells renders as it is enumerated, and Lay goes through the cells several times, so
            // they are collected once.
            var cells = sheet.Cells().ToList();
            report[sheet.Name] = cells.Count;
            if (cells.Count > 0)
                ContactSheet.Lay(sheet.Name, cells, sheet.Columns).Save(Path.Combine(directory, sheet.Name + ".png"));
        }
        if (wanted is "" or Sounds)
            report[Sounds] = WriteSounds(Directory.CreateDirectory(Path.Combine(directory, Sounds)).FullName);
    }

    private static int WriteSounds(string directory)
    {
        List<Sound> sounds = [.. Sfx.All, .. Music.All];
        // The folder part of a sound's name is dropped, so the last parts must differ, or two
        // parallel writes would meet in one file.
        Parallel.ForEach(sounds, sound => WaveFile.Write(Path.Combine(directory, Path.GetFileName(sound.Name) + ".wav"), sound.Samples));
        return sounds.Count;
    }
}
