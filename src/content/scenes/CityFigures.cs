namespace Holdout.Content;

/// <summary>The people of the camp: a keeper at each window's station with a button over them, and two who stroll about.</summary>
public static class CityFigures
{
    /// <summary>Above a keeper's feet, where its button floats.</summary>
    private const float TipHeight = 4.4f;

    /// <summary>One row a station. The keeper's spot is named after the window that its button opens.</summary>
    private static readonly Keeper[] Keepers =
    [
        new("RoleWindow", CityCamp.Roles, "camp", TipsSpotManager.Role, "RoleName10004"),
        new("WeaponWindow", CityCamp.Equipment, "gun", TipsSpotManager.Weaponqueen, "RoleName10005"),
        new("FactoryWindow", CityCamp.Crafting, "anvil", "Workshop", "RoleName10007"),
        new("WarehouseWindow", CityCamp.Warehouse, "box", TipsSpotManager.Warehouse, "RoleName10008"),
    ];

    /// <summary>The speech bubble: a dark plate, and its text as the first child.</summary>
    public static void Register(Catalog catalog) => catalog.Template(RolePos.BubblePath, () =>
    {
        var bubble = Ui.NoParent.AddShape("Say", Shapes.Card).Sized(0, 56).AsRow(0, Anchor.Centre, new(20, 0)).FitWidth().Gliding();
        bubble.AddText("Text", " ", Theme.NoteSize).Sized(0, 40).FitWidth();
        return bubble.Node;
    });

    public static void Build()
    {
        var people = new Node("RoleModel");
        var stations = new Node("Stations", people);
        people.Add(new RoleModel
        {
            pos = [.. CityCamp.WalkerStarts.Select((site, i) => site.Mark($"Start{i}", people))],
            posList = [.. CityCamp.Waypoints.Select((site, i) => site.Mark($"Waypoint{i}", people))],
            roleModelTypes = [.. Keepers.Select(keeper => keeper.Type(stations))],
            tips = new(Tip),
            top = TipHeight,
        });
    }

    private static Node Tip()
    {
        var plate = Ui.NoParent.AddCard("Tip", Theme.Raised.WithAlpha(0.92f)).Sized(208, 72).Gliding().Entering(0, -16);
        plate.AddPicture("Icon").Pin(Anchor.Left, 8, 0, 56, 56);
        plate.AddTitle("Name", "", Theme.BodySize).Cover(72, 0, 12, 0).Aligned(Anchor.Left).Outlined();
        plate.AddShape("Pointer", Shapes.Disc, Theme.Raised).Astride(Anchor.Bottom, 0, -10).Sized(20, 20).Floating();
        // Not on the top right, where the camp's own sign stands behind the button and would lose its pictogram.
        plate.AddRedDot("TipsSpot", Anchor.TopLeft).Hidden();
        plate.Clickable("UI_Confirm");
        return plate.Node;
    }

    /// <param name="Icon">Of the button.</param>
    /// <param name="Caption">The button's text id, and the name of its red dot.</param>
    /// <param name="Figure">The keeper's name among the roles.</param>
    private sealed record Keeper(string Window, CityCamp.Station Station, string Icon, string Caption, string Figure)
    {
        public RoleModelType Type(Node parent) => new()
        {
            Pos = Station.Figure.Mark(Window, parent),
            Icon = Icons.Named(Icon),
            Name = Caption,
            Role = Assets.Template(ModelManager.FigurePath + Figure)!,
        };
    }
}
