namespace Holdout.Game;

/// <summary>A floating message: the text of an id with something appended, following an object.</summary>
public sealed class MessagInfoParams(Node transform, string txtId, string temp, float showTime, Colour showColor, int type)
{
    public Node transform = transform;
    public string txtId = txtId;
    public string temp = temp; // appended as it is
    public float showTime = showTime;
    public Colour showColor = showColor;
    public int type = type; // 1 rises, 2 fades in place, any other drops
}
