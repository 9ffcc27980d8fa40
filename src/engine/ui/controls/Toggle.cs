namespace Holdout.Engine;

public sealed class Toggle : Control
{
    /// <summary>Active while it is on.</summary>
    public Node? OnMark;

    /// <summary>Active while it is off.</summary>
    public Node? OffMark;

    public ToggleSet? Group;

    private bool isOn;

    /// <summary>A change from code is told to <see cref="Changed"/>, but is no click.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            isOn = value;
            ShowMarks();
            if (value && Node is { IsLive: true })
                Group?.Choose(this);
            Changed.Call(value);
        }
    }

    public Listeners<bool> Changed { get; } = new();

    /// <summary>Called after it has flipped.</summary>
    public Listeners Clicked { get; } = new();

    protected override void Created()
    {
        ShowMarks();
        if (isOn)
            Group?.Choose(this);
    }

    private protected override void Act()
    {
        IsOn = !isOn || Group is { AllowsNone: false };
        Clicked.Call();
    }

    private void ShowMarks()
    {
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }
}
