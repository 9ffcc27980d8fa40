namespace Holdout.Tools;

/// <summary>The tables must agree with each other, and whatever their rows name must exist.</summary>
public sealed class TablesCheck : ContentCheck
{
    public override IEnumerable<string> Problems()
    {
        var audit = new TableAudit();
        return audit.Faults.Concat(audit.MissingResources);
    }
}
