namespace Tamberin.Core;

/// <summary>The chain of steps from the first to the ending. It is read once into each saved game, and knows what comes next.</summary>
public sealed class HintsManager : Service<HintsManager>
{
    public const string TYPE_COLLECTABLE = "collectable";
    public const string TYPE_ACTION = "action";
    public const int NULL_ITEM_ID = -1;
    public const int HelpLevels = 3;

    internal const float PollSeconds = 0.2f;

    private HintItem? lastDoneItem;

    // The packaged chain, which a saved game copies and which no play changes.
    private static HashSet<int> Steps => field ??= [.. PackagedJson.Read(GameConst.HINTS_FILE, ContentJson.Default.HintsData)?.hints.Select(step => step.id) ?? []];

    private static GamePersistence Saved => GamePersistence.persistence;

    protected override void OnCreate()
    {
        if (Register())
            InitHints();
    }

    public void InitHints()
    {
        ForgetProgress();
        StartRoutine(LoadHintElements(GameConst.HINTS_FILE));
    }

    /// <summary>Whether a step of this number is in the chain, so that a new game can be fast-forwarded to it.</summary>
    public static bool IsStep(int id) => Steps.Contains(id);

    public HintItem? RetrieveHintItem(int id) => Saved.GetHintElementsValue(id, out var item) ? item : null;

    /// <summary>For after a level of help has been revealed.</summary>
    public void Save() => Saved.SaveGameDataToSaveFile();

    /// <summary>The player's next step; the final one when all are done.</summary>
    public HintItem? FindNextHint()
    {
        MyLog.Log();
        if ((lastDoneItem ?? RetrieveHintItem(GameConst.HINT_STARTER_ID)) is { } start)
            return FindNextHint(start) ?? RetrieveHintItem(GameConst.HINT_FINAL_ID);
        MyLog.LogError(" starter hint == null, should not");
        return null;
    }

    /// <summary>The first step from this one on that is not done. Those on the way are marked.</summary>
    public HintItem? FindNextHint(HintItem from)
    {
        var endMessage = "";
        foreach (var item in from.Onwards())
        {
            MyLog.Log($"{item}) item.goThrough={item.goThrough}");
            endMessage = item.goThrough ? "no more hint" : " no more next. Should be the end of the game";
            if (item.goThrough)
                continue;
            if (!IsDone(item))
                return item;
            MyLog.Log($" item now done:{item.id} {item.title} go to next...");
            item.goThrough = true;
            lastDoneItem = item;
        }
        MyLog.LogWarning(endMessage);
        return null;
    }

    /// <summary>Counted from 1; one past the end for a step that is not in the chain.</summary>
    public int FindItemPositionInItemList(HintItem? item)
    {
        if (item == null || RetrieveHintItem(GameConst.HINT_STARTER_ID) is not { } first)
            return 1;
        var position = first.Onwards().TakeWhile(step => step.id != item.id).Count() + 1;
        MyLog.Log($"position of item {item.id} in the item list: {position}");
        return position;
    }

    public HintItem AddOrUdateHintElement(HintDataElement element)
    {
        MyLog.Log($" add to disctionnary: {element.id}");
        if (RetrieveHintItem(element.id) is { } existing)
        {
            MyLog.LogError($" hintItem already exists:{element.id} {element.title}");
            return existing;
        }
        var item = new HintItem { id = element.id };
        Saved.AddToHintElements(item.id, item);
        translateHintDataToHintItem(element, item);
        return item;
    }

    public void SanityCheck()
    {
        MyLog.Log(new string('>', 35));
        foreach (var fault in HintChainCheck.Faults(RetrieveHintItem(GameConst.HINT_STARTER_ID), HintChainCheck.Illustrated))
            MyLog.LogError(fault);
        CheckUnusedHintImages();
        MyLog.Log(new string('<', 35));
    }

    public void CheckUnusedHintImages()
    {
        foreach (var picture in HintChainCheck.UnusedPictures())
            MyLog.Log(picture);
    }

    internal void ForgetProgress() => lastDoneItem = null;

    private IEnumerator<Wait> LoadHintElements(string fileName)
    {
        MyLog.Log($" LoadHintElements:{fileName}");
        while (!LocalizationManager.instance.loadDone)
            yield return Wait.Seconds(PollSeconds);
        if (Saved.IsHintElementsInitialized())
            MyLog.Log(" Alreayd initialized, exit");
        else if (Saved.GetHintElementsCount() > 0)
            MyLog.Log(" hints elements already loaded or being loaded from JSON file");
        else if (PackagedJson.Read(fileName, ContentJson.Default.HintsData) is { } file)
            Link(file.hints);
    }

    private void Link(HintDataElement[] elements)
    {
        HintItem? previous = null;
        foreach (var element in elements)
        {
            MyLog.Log($" Create item:{element.id} previous={previous?.id ?? NULL_ITEM_ID}");
            var isRepeat = Saved.IsHintIDpresentInHintElements(element.id);
            var item = AddOrUdateHintElement(element);
            // Linked a second time, a step would close the chain into a circle.
            if (isRepeat)
                continue;
            previous?.next = item;
            previous = item;
        }
        MyLog.Log($"Data loaded, dictionnary contains: {Saved.GetHintElementsCount()}");
        if (Utility.IsDebugMode())
            SanityCheck();
        Saved.SetHintElementsInitialized();
    }

    private static void translateHintDataToHintItem(HintDataElement element, HintItem item)
    {
        foreach (var fault in HintChainCheck.Faults(element))
            MyLog.LogError(fault);
        (item.title, item.location, item.hintsnumber) = (element.title, element.location, element.hintsnumber);
        (item.imtmp1, item.imtmp2) = (element.imtmp1, element.imtmp2);
        item.type = element.type == TYPE_ACTION ? HintItem.Type.action : HintItem.Type.collectable;
        (item.comp1, item.comp2, item.comp3) = (element.comp1, element.comp2, element.comp3);
    }

    private static bool IsDone(HintItem item)
    {
        if (item.type == HintItem.Type.collectable)
            return Saved.WasCollected(item.comp1);
        if (Utility.FindTest(item.comp1, item.comp2) is { } test)
            return test();
        MyLog.LogError(HintChainCheck.Issue(item, $"the method {item.comp1}.{item.comp2}", "does not exist"));
        return false;
    }
}
