namespace Holdout.Tools;

/// <summary>Every text id that a screen is built with must be in the language table.</summary>
public sealed class LabelTextsCheck : ContentCheck
{
    public override IEnumerable<string> Problems(Component component) => component switch
    {
        Label { Text: Language.UndefinedText } => ["its text id is unknown"],
        BaseUI { Texts: { } labels } =>
            from label in labels
            where label != null && Language.Instance.GetText(label.Node.Name) == Language.UndefinedText
            select $"there is no text \"{label.Node.Name}\"",
        _ => [],
    };
}
