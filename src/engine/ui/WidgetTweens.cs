/*
 * Starts tweens of a widget's colour, alpha, fill, offset and size through static channels, and
 * types out a label's text. Offset and size have two numbers, so they travel as vectors with a Z
 * of 0 that is dropped on writing. Typing has no channel: it counts letters through Tween.Integer.
 */
namespace Holdout.Engine;

/// <summary>Tweens of what widgets show.</summary>
public static class WidgetTweens
{
    public static readonly TweenChannel Colour = TweenChannel.Colour<Widget>(widget => widget.Colour, (widget, to) => widget.Colour = to);
    public static readonly TweenChannel Alpha = TweenChannel.Number<Widget>(widget => widget.Alpha, (widget, to) => widget.Alpha = to);
    public static readonly TweenChannel GroupAlpha = TweenChannel.Number<Fader>(fader => fader.Alpha, (fader, to) => fader.Alpha = to);
    public static readonly TweenChannel Fill = TweenChannel.Number<Picture>(picture => picture.Fill, (picture, to) => picture.Fill = to);

    /// <summary>A UI node's distance from its anchor.</summary>
    public static readonly TweenChannel Offset =
        TweenChannel.Vector<Node>(node => new(node.Rect.Offset, 0), (node, to) => node.Rect.Offset = to.XY);

    private static readonly TweenChannel Size = TweenChannel.Vector<UiRect>(rect => new(rect.Size, 0), (rect, to) => rect.Size = to.XY);

    public static Tween TweenColour(this Widget widget, Colour to, float seconds) => Colour.Begin(widget, to, seconds);

    public static Tween TweenAlpha(this Widget widget, float to, float seconds) => Alpha.Begin(widget, to, seconds);

    public static Tween TweenAlpha(this Fader fader, float to, float seconds) => GroupAlpha.Begin(fader, to, seconds);

    public static Tween TweenFill(this Picture picture, float to, float seconds) => Fill.Begin(picture, to, seconds);

    /// <summary>
    /// The target is the node, so StopTweens on the node ends this one, but not TweenSize, whose
    /// target is the rect.
    /// </summary>
    public static Tween TweenOffset(this UiRect rect, Vector2 to, float seconds) => Offset.Begin(rect.Node, new Vector3(to, 0), seconds);

    public static Tween TweenSize(this UiRect rect, Vector2 to, float seconds) => Size.Begin(rect, new Vector3(to, 0), seconds);

    /// <summary>Writes the text letter by letter, never half a tag.</summary>
    public static Tween TweenTyping(this Label label, string text, float seconds)
    {
        // Read once, with the label's own markup setting; only the number of letters and their
        // places in the text are used.
        List<Letter> letters = [];
        MarkupReader.Read(text, new(1, Face.Body, Markup: label.Markup), letters);
        return Tween.Integer(label, 0, letters.Count, seconds, Show).Eased(Ease.Linear);

        // Cuts just before the first letter still hidden, so tags ahead of it come whole: with
        // letters at 0 and 4, a count of 1 shows the first four characters. The full count gives
        // the whole text, with any closing tags, and so does a text without letters.
        void Show(int count) => label.Text = count < letters.Count ? text[..letters[count].Index] : text;
    }
}
