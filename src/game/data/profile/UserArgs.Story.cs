namespace Holdout.Game;

// Progress through the story. "Cha" is a chapter and "Sub" one of its levels; star tasks are numbered 0 to 2.
public sealed partial class UserArgs
{
    private const int StarsPerLevel = 3;

    /// <summary>Chapter 0 is the tutorial, and is over once chapter 1 has opened.</summary>
    public bool isCompleteTutorial => GteSubType(1, 0) is not null;

    public void InitSubType()
    {
        mySubDic = myChaSubType.myChaType.ToDictionary(chapter => chapter.ChaIndex, _ => new List<PlayerSubType>());
        foreach (var level in myChaSubType.mySubType)
            mySubDic[level.ChaIndex].Add(level);
    }

    /// <summary>The record of a level; null while it is locked.</summary>
    public PlayerSubType? GteSubType(int ChaIndex, int SubIndex) => mySubDic.GetValueOrDefault(ChaIndex)?.ElementAtOrDefault(SubIndex);

    /// <summary>The stars earned in a chapter.</summary>
    public int GetChaStart(int index) => mySubDic[index].Sum(level => level.Stars);

    /// <summary>Unlocks what follows the story level just won.</summary>
    public void AddType() => UnlockLevelAfter(Data.m_GameArgs.thisSub);

    public void UnlockLevelAfter(SubType won)
    {
        var endsChapter = won.SubID + 1 == Data.ChaSubDic[won.ChaID].Count;
        var next = new PlayerSubType { ChaIndex = endsChapter ? won.ChaID + 1 : won.ChaID, SubIndex = endsChapter ? 0 : won.SubID + 1 };
        if (!Data.ChaSubDic.ContainsKey(next.ChaIndex) || GteSubType(next.ChaIndex, next.SubIndex) is not null)
            return;
        if (mySubDic.TryAdd(next.ChaIndex, []))
            myChaSubType.myChaType.Add(new PlayerChaType { ChaIndex = next.ChaIndex });
        myChaSubType.mySubType.Add(next);
        mySubDic[next.ChaIndex].Add(next);
        SaveStory();
    }

    /// <summary>Awards a star, and marks the chapter's total that it may complete.</summary>
    public void SetSubTask(int ChaIndex, int SubIndex, int Index)
    {
        var level = mySubDic[ChaIndex][SubIndex];
        // A star already earned changes nothing; an index that names no star still looks at the chapter's totals.
        if (Index is >= 0 and < StarsPerLevel && !Raise(Index, ref level.Task1, ref level.Task2, ref level.Task3))
            return;
        var totals = Data.ChaTypeList[ChaIndex];
        SetChaTask(ChaIndex, Array.IndexOf([totals.Task1, totals.Task2, totals.Task3], GetChaStart(ChaIndex)));
        SaveStory();
    }

    /// <summary>Marks a chapter's star total as reached. The caller saves.</summary>
    public void SetChaTask(int ChaIndex, int Index)
    {
        var chapter = myChaSubType.myChaType[ChaIndex];
        Raise(Index, ref chapter.Task1, ref chapter.Task2, ref chapter.Task3);
    }

    /// <summary>Marks a chapter's reward as claimed.</summary>
    public void AddChaTask(int ChaIndex, int Index)
    {
        var chapter = myChaSubType.myChaType[ChaIndex];
        Raise(Index, ref chapter.isComplete1, ref chapter.isComplete2, ref chapter.isComplete3);
        SaveStory();
    }

    /// <summary>Sets one of three flags; false if it was set already or the index names none.</summary>
    private static bool Raise(int index, ref bool first, ref bool second, ref bool third) => index switch
    {
        0 => !Interlocked.Exchange(ref first, true),
        1 => !Interlocked.Exchange(ref second, true),
        2 => !Interlocked.Exchange(ref third, true),
        _ => false,
    };

    private void SaveStory() => Save(SaveKeys.Story, myChaSubType);
}
