namespace Holdout.Game;

/// <summary>The short-lived feedback of a fight: floating numbers, countdowns, kill notices, pickup tips and name plates.</summary>
public sealed partial class UseBelletFont : Singleton<UseBelletFont>
{
    // The number font has a set of ten digits in each colour, from these letters on.
    public const char HitTakenZero = 'O';
    public const char AttackZero = 'A';
    public const char HealingZero = 'a';

    private const float moveX = 100;
    private const float moveY = 100;

    private readonly Template? DPSTextPf = Assets.Template("UI/Prefabs/BelletFont");
    private readonly Template? countDownPf = Assets.Template("UI/Prefabs/CountDown");
    private readonly Template? ResurrectionWindow = Assets.Template("UI/Prefabs/ResurrectionWindow");
    private readonly Template? WeaponTips = Assets.Template("UI/Prefabs/WeaponTips");
    private readonly Template? UINamePf = Assets.Template("UI/Prefabs/UIName");
    private readonly Template? KillTips = Assets.Template("UI/Prefabs/KillTips");
    private readonly Template? KillUI = Assets.Template("UI/Prefabs/KillUI");
    private readonly Template? KillEff = Assets.Template("Effect/Prefab/eft_role_siwang_01");
    private readonly Template? DeadEff = Assets.Template("Effect/Prefab/eft_role_siwang_02");
    private readonly Template? KillRank = Assets.Template("UI/Prefabs/KillRank");

    private readonly Dictionary<string, Queue<Node>> poolObjects = [];

    private Node? pool;
    private Node? KillTipsPos;
    private Node? NewPos;

    /// <summary>The feedback layer of the fight's HUD.</summary>
    public Node? ActivePos { get; private set; }

    // While there is no HUD, what is shown hangs nowhere and is not drawn.
    private Node? Layer => ActivePos.Exists() ? ActivePos : null;

    /// <summary>Binds the service to a new fight screen and forgets what the last one left.</summary>
    public void Init(Node layer)
    {
        (ActivePos, KillTipsPos, NewPos) = (layer, layer.Find("KillTipsPos"), layer.Find("KillTipsNewPos"));
        pool = new Node("UseBelletFontPos") { Active = false };
        weaponTipsDictionary.Clear();
        poolObjects.Clear();
        shownKillTips.Clear();
    }

    public void AddChild(Node element) => element.SetParent(Layer);

    public UIName AddUIName(OrvCharacter fighter) => Required(UINamePf, "UIName").Make(fighter.Node).Need<UIName>();

    /// <summary>A number that floats away from a point of the world.</summary>
    public void UseFont(int dps, Vector3 pos, DPSType dPSType, float times)
    {
        if (Camera.Main is not { } camera)
            return;
        var number = Take("UseFont", DPSTextPf, Layer);
        var start = number.Position = camera.ToScreen(pos);
        (number.Need<Label>().Text, var sideways, var upward) = dPSType switch
        {
            DPSType.shouji => (Glyphs(dps, HitTakenZero), -moveX, moveY),
            DPSType.gongji => (Glyphs(dps, AttackZero), moveX, moveY),
            DPSType.jiaxue => ("+" + Glyphs(dps, HealingZero), 0, 0.5f * moveY),
            _ => ("!" + dps, 0, 1.5f * moveY),
        };
        if (dPSType == DPSType.baoji)
            number.TweenScale(5, 0.1f).Then(() => number.TweenScale(1, 0.1f));
        number.TweenX(start.X + sideways, times);
        number.TweenY(start.Y + upward, times).Then(() => movePool(number));
    }

    private static string Glyphs(int value, char zero)
    {
        Span<char> digits = stackalloc char[10];
        Math.Max(0, value).TryFormat(digits, out var length);
        foreach (ref var digit in digits[..length])
            digit += (char)(zero - '0');
        return new(digits[..length]);
    }

    private static Template Required(Template? template, string name) =>
        template ?? throw new InvalidOperationException($"The feedback template for \"{name}\" is missing.");

    /// <summary>An idle or a new object, at the parent's origin and at scale 1. Its name is the key that it returns under.</summary>
    private Node Take(string name, Template? template, Node? parent)
    {
        var go = getPoolObject(name) ?? Required(template, name).Make();
        go.Name = name;
        go.SetParent(parent, keepWorldPose: false);
        (go.LocalPosition, go.Scale) = (Vector3.Zero, Vector3.One);
        return go;
    }

    private Node? getPoolObject(string name) =>
        pool.Exists() && poolObjects.TryGetValue(name, out var idle) && idle.Count > 0 ? idle.Dequeue() : null;

    private void movePool(Node go)
    {
        if (!go.Exists())
            return;
        if (!pool.Exists())
        {
            go.Destroy();
            return;
        }
        go.SetParent(pool, keepWorldPose: false);
        if (!poolObjects.TryGetValue(go.Name, out var idle))
            poolObjects[go.Name] = idle = [];
        idle.Enqueue(go);
    }
}
