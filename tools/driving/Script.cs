/*
 * Turns one line of a drive script into actions on the running game. Play splits the line into
 * words and tries its patterns from top to bottom, so the first that fits decides. Most commands
 * go on to the Driver, while enter, open and light act on the game's session, windows and sky.
 * Words that must be numbers, keys or other enum members pass through Number, KeyNamed and Member,
 * which throw a ToolFailure instead of falling back to a default, as does a line that fits no
 * pattern.
 */
namespace Holdout.Tools;

/// <summary>The lines that ./dev drive understands.</summary>
public static class Script
{
    /// <summary>
    /// Play does not read this text, so a command changed there has to be changed here by hand.
    /// </summary>
    public const string Summary = """
        click NAME               a visible thing, by name, end of path or text; fails if it is covered
        mouse X Y [down|up] [right]   on the 1920 x 1080 screen, from its bottom left
        key NAME [down|up]       W, Space, Escape, 1 ...; a tap unless down or up is given
        type TEXT
        wait SECONDS
        until NAME [SECONDS]     a visible thing or a scene
        shot FILE.png [HEIGHT]
        state                    prints the scene, the texts and the buttons
        enter city | battle MODE | story CHAPTER LEVEL    skips the way there
        open WINDOW              a city window by name, as a figure's button does
        light PRESET [rain]      shows a battle map's sky at once in one of its presets of the day, 0 to 8; rain sets in over the preset's hours
        """;

    public static void Play(this Driver driver, string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        switch (words)
        {
            // A blank line splits into no words, and a first word that starts with # marks a
            // remark; both do nothing.
            case [] or [['#', ..], ..]:
                break;
            case ["click", _, ..]:
                driver.Click(string.Join(' ', words[1..]));
                break;
            case ["mouse", var x, var y, .. var press]:
                Mouse(driver, new Vector2(Number(x), Number(y)), press);
                break;
            case ["key", var name]:
                driver.Tap(KeyNamed(name));
                break;
            case ["key", var name, var way and ("down" or "up")]:
                driver.Hold(KeyNamed(name), way == "down");
                break;
            case ["type", _, ..]:
                // Cut from the line itself and not from the words, so that runs of spaces and
                // trailing spaces in the text survive.
                driver.Type(line.TrimStart()["type ".Length..]);
                break;
            case ["wait", var seconds]:
                driver.Wait(Number(seconds));
                break;
            // Has to stand before the general case, which would take the number into the name. A
            // name must be left over: "until Start 5" waits for Start with a limit of 5, but
            // "until 5" waits for something named 5.
            case ["until", _, .., var last] when float.TryParse(last, out var seconds):
                driver.Until(string.Join(' ', words[1..^1]), seconds);
                break;
            case ["until", _, ..]:
                driver.Until(string.Join(' ', words[1..]));
                break;
            case ["shot", _, .., var last] when int.TryParse(last, out var height):
                driver.Shot(string.Join(' ', words[1..^1]), height);
                break;
            case ["shot", _, ..]:
                driver.Shot(string.Join(' ', words[1..]));
                break;
            case ["state"]:
                Program.Print(driver.State());
                break;
            case ["enter", "city"]:
                driver.Session.EnterCity();
                break;
            case ["enter", "battle", var mode]:
                driver.Session.EnterBattle(Member<GameMode>(mode));
                break;
            case ["enter", "story", var chapter, var level]:
                driver.Session.EnterStory((int)Number(chapter), (int)Number(level));
                break;
            case ["open", var window]:
                UIConfig.mainWindow.OpenWindow(window);
                break;
            case ["light", var preset, .. var rain] when rain is [] or ["rain"]:
                Light((int)Number(preset), rain is ["rain"]);
                break;
            default:
                throw new ToolFailure($"\"{line}\" is not a command; see ./dev drive --help.");
        }
    }

    private static void Mouse(Driver driver, Vector2 position, string[] press)
    {
        driver.MoveMouse(position);
        // Up to one word may follow the direction: "down right" holds the right button, "down"
        // alone the left. Anything longer falls through to the failure below, by which time the
        // pointer has already moved.
        if (press is [var way and ("down" or "up"), .. var button] && button.Length < 2)
            driver.Hold(button is [var name] ? Member<MouseButton>(name) : MouseButton.Left, way == "down");
        else if (press.Length > 0)
            throw new ToolFailure($"\"{string.Join(' ', press)}\" is not down or up.");
    }

    private static void Light(int preset, bool rain)
    {
        var sky = World.All<TimeLightSystem>().SingleOrDefault() ?? throw new ToolFailure("There is no sky here: enter a battle first.");
        // The preset becomes an index into lightArgs, so it is checked before the sky is touched.
        if (preset < 0 || preset >= sky.lightArgs.Length)
            throw new ToolFailure($"There are presets 0 to {sky.lightArgs.Length - 1}.");
        // The change of the hour before may still be under way.
        foreach (var turning in (Perishable[])[sky, sky.Node, sky.m_Light])
            Tween.StopAll(turning);
        // Starting over from that preset shows it at once, and keeps the clock's pace.
        sky.StartLightIndex = preset;
        sky.Init(World.All<TimeSystemUI>().Single().getHourTime());
        if (!rain)
            return;
        // The same preset is asked for again once rain is on, so the rain sets in gradually
        // instead of at once.
        sky.doRain();
        sky.ChangeTimeType(preset);
    }

    /// <summary>
    /// float.TryParse also accepts words such as NaN, which the check for finite values turns away.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, out var number) && float.IsFinite(number) ? number : throw new ToolFailure($"\"{word}\" is not a number.");

    /// <summary>
    /// Only the first character is looked at: 1 becomes Digit1, while F1 stays as it is.
    /// </summary>
    private static Key KeyNamed(string name) => Member<Key>(name is [>= '0' and <= '9'] ? "Digit" + name : name);

    /// <summary>
    /// Enum.TryParse takes any number that fits the underlying type, so IsDefined is needed to
    /// reject values without a name.
    /// </summary>
    private static T Member<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase: true, out var member) && Enum.IsDefined(member)
            ? member
            : throw new ToolFailure($"\"{name}\" is none of {string.Join(", ", Enum.GetNames<T>())}.");
}
