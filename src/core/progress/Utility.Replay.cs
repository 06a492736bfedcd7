namespace Tamberin.Core;

public static partial class Utility
{
    /// <summary>
    /// Does what playing a chapter's steps would have done to the saved game, up to and with the step of that number. A step sets its
    /// flag or collects its item, and then carries out its <c>comp3</c>, whose parts are joined by ":". "&lt;IN&gt;Item" gives an
    /// item, "&lt;FC&gt;Class.Method" calls a method (of the step's own class if none is named), and a bare item is used up.
    /// </summary>
    public static void ExecuteHints(string location, int toWhichHintNumber)
    {
        MyLog.Log($"toWhichHintNumber={toWhichHintNumber}");
        foreach (var step in Saved.GetHintElementsValueCollection())
        {
            var notes = step.location == location ? string.Concat(ActionsOf(step).Select(action => $"[{Replay(step, action)}]")) : "";
            MyLog.Log($"({step.location}){step.id}-{step.title} => {notes}");
            if (step.id == toWhichHintNumber)
                break;
        }
    }

    private static IEnumerable<string> ActionsOf(HintItem step)
    {
        var own = step.type == HintItem.Type.action
            ? GameConst.HINT_FUNCTION + GameConst.HINT_SET_PREFIX + string.Concat(step.comp2.Skip(GameConst.HINT_IS_PREFIX.Length))
            : GameConst.HINT_IN + step.comp1;
        return step.comp3.Split(':', StringSplitOptions.RemoveEmptyEntries).Prepend(own);
    }

    /// <returns>A note for the log.</returns>
    private static string Replay(HintItem step, string action)
    {
        if (action.StartsWith(GameConst.HINT_IN, StringComparison.Ordinal))
        {
            var item = action[GameConst.HINT_IN.Length..];
            Saved.AddItemToInventory(item);
            return $"collect {item}";
        }
        if (action.StartsWith(GameConst.HINT_FUNCTION, StringComparison.Ordinal))
        {
            var names = action[GameConst.HINT_FUNCTION.Length..].Split('.');
            return names.Length > 1 ? Call(step, names[0], names[1]) : Call(step, step.comp1, names[0]);
        }
        Saved.RemoveItemFromInventory(action);
        Saved.AddToItemsAlreadyUsed(action);
        return $"use {action}";
    }

    private static string Call(HintItem step, string className, string methodName)
    {
        try
        {
            InvokeStringMethodReturnVoid(className, methodName);
        }
        catch (Exception failure) when (failure is MissingMethodException or InvalidCastException)
        {
            MyLog.LogError($"{HintChainCheck.Issue(step, $"the method {className}.{methodName}", "does not exist")} {failure.Message}");
        }
        return $"call {className}.{methodName}";
    }
}
