namespace Holdout.Game;

/// <summary>A node of the honour track and its reward.</summary>
public sealed class RankHonorCfg
{
    public int Id;
    public int Level;
    public int Exp; // honour in all
    public string LevelIcon = "";
    public int Icon;
    public int Gold;
    public int Gem;
    public string Preview = ""; // preview ids joined by '_', ended by 0
}

/// <summary>Something that an honour node promises.</summary>
public sealed class RankHonorPreviewCfg
{
    public int Id;
    public string IconPath = "";
    public string TextKey = ""; // text ids joined by '_'
}

/// <summary>The honour bonus for being among the last <see cref="Num"/> fighters of a mode.</summary>
public sealed class RankHonorAdd
{
    public string Mode = "";
    public int Num;
    public int RankHonorNum;
}
