/*
 * Stands the named scenes or templates in the world, points the camera, lets time pass and saves
 * what the screen shows. Run does it in one pass whose order matters: the catalogue, data and dice
 * are ready before Exhibit shows a thing, and the ticks come after camera and quality are set.
 * Point turns the two coordinate options into vectors, with null for an option left out.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

/// <summary>A picture of one scene or of some templates, with none of the game's rules running.</summary>
public sealed class LookCommand : Subcommand
{
    private readonly Argument<string> file = new("file") { Description = "The PNG file to write." };
    private readonly Argument<string[]> things = new("things") { Description = "Names of scenes and paths of templates." };
    private readonly Option<string> at = new("--at") { Description = "x,y,z to look at, by default as the battle camera does." };
    private readonly Option<string> from = new("--from") { Description = "x,y,z of the camera, from that point." };
    private readonly Option<float> apart = new("--apart") { Description = "Stands the templates in a row, so many units apart." };
    private readonly Option<float> seconds = new("--seconds") { Description = "Lets animations and particles run first." };
    private readonly Option<int> quality = new("--quality") { Description = "0, 1 or 2.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> height = new("--height") { Description = "Of the picture, in pixels.", DefaultValueFactory = _ => 720 };

    public LookCommand()
        : base("look", "Takes a picture of scenes and templates, without the game's rules.")
    {
        Add(file);
        Add(things);
        foreach (var option in (Option[])[at, from, apart, seconds, quality, height])
            Add(option);
    }

    public override void Run(ParseResult arguments, JsonObject report)
    {
        Assets.Catalog = GameContent.Catalog;
        DataCenter.Instance.Init();
        Dice.Seed(arguments.GetValue(Seed));
        var names = arguments.GetRequiredValue(things);
        // Centres the row on the origin: three things 4 apart stand at -4, 0 and 4, two at -2 and
        // 2. Without --apart the factor is 0 and they share one spot.
        for (var i = 0; i < names.Length; i++)
            Exhibit.Show(names[i], Vector3.Right * (i - (names.Length - 1) / 2f) * arguments.GetValue(apart));

        // With --from, the camera stands at target plus offset, the target being the origin if not
        // given. Otherwise the battle view is used, unless --at is missing and some camera has no
        // Target; then the cameras stay as they are.
        var (target, offset) = (Point(arguments.GetValue(at)), Point(arguments.GetValue(from)));
        if (offset != null)
            Photo.LookFrom((target ?? default) + offset.Value, target ?? default);
        else if (target != null || !Camera.All.Any(camera => camera.Target == null))
            Photo.LookAsInBattle(target ?? default);
        Quality.Level = arguments.GetValue(quality) * Quality.Medium;
        foreach (var camera in Camera.All)
            camera.Bloom = camera.Vignette = Quality.Level == Quality.High;
        // The comparison includes the end, so the world ticks once even at 0 seconds.
        for (var tick = 0; tick <= arguments.GetValue(seconds) * Clock.TicksPerSecond; tick++)
            World.Tick();

        Photo.OfScreen(arguments.GetValue(height)).Save(arguments.GetRequiredValue(file));
        report["draws"] = Photo.Renderer.Draws;
        report["triangles"] = Photo.Renderer.Triangles;
    }

    /// <summary>
    /// Two or four parts raise a ToolFailure; three parts that are not numbers make float.Parse
    /// throw instead.
    /// </summary>
    private static Vector3? Point(string? text) => text?.Split(',') switch
    {
        null => null,
        [var x, var y, var z] => new Vector3(float.Parse(x), float.Parse(y), float.Parse(z)),
        _ => throw new ToolFailure($"\"{text}\" is not x,y,z."),
    };
}
