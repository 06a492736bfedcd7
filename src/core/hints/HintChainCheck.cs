/*
 * Yields the faults of the hint data as message texts and leaves the logging to the caller.
 * HintsManager asks for an element's faults while it copies that element into a HintItem, and for
 * the chain's and the pictures' once all steps are linked. The sequences are lazy, so a check runs
 * as its result is enumerated. The picture checks depend on HintStages: a stage not yet added
 * there is neither looked for nor recognised as used.
 */
namespace Tamberin.Core;

/// <summary>What can be wrong with the hint file and its pictures, for debug runs and <c>./dev check</c>.</summary>
public static class HintChainCheck
{
    /// <summary>The chapters, by location word, whose hint pictures are all drawn. In the others a missing one is no fault.</summary>
    public static readonly IReadOnlyList<string> Illustrated =
    [
        GameConst.HINT_CLIFF_LOCATION,
        GameConst.HINT_WAYTO_LOCATION,
        GameConst.HINT_OUTSIDE_LOCATION,
        GameConst.HINT_RDC_LOCATION,
    ];

    private static readonly string[] ReplayBeginnings = [GameConst.GAME_ITEM_TYPE_COLLECTABLE, GameConst.HINT_IN, GameConst.HINT_FUNCTION];

    public static IEnumerable<string> Faults(HintDataElement step)
    {
        // A type that is neither word is reported because HintsManager turns everything but an
        // action into a collectable. An action with an empty comp2 and a hintsnumber of 2 yields
        // two faults, the comp2 one first.
        var (isCollectable, isAction) = (step.type == HintsManager.TYPE_COLLECTABLE, step.type == HintsManager.TYPE_ACTION);
        (bool IsWrong, string Fault)[] checks =
        [
            (step.title == "", " no title:"),
            (step.location == "", " no location:"),
            (isCollectable && step.comp1 == "", " this s a collectable but comp1 is empty:"),
            (isCollectable && step.comp2 != "", " this s a collectable but comp2 is not empty:"),
            (isAction && step.comp1 == "", " this s an action but comp1 is empty:"),
            (isAction && step.comp2 == "", " this s an action but comp2 is empty:"),
            (!isAction && !isCollectable, " incorrect type: "),
        ];
        var faults = checks.Where(check => check.IsWrong).Select(check => check.Fault + step.title);
        return step.hintsnumber == HintsManager.HelpLevels ? faults : faults.Append($" invalid hintsnumber (must be 3):{step.hintsnumber}");
    }

    /// <summary>
    /// A null start gives the single starter fault. The walk ends only at a null next, so the chain
    /// must not loop.
    /// </summary>
    public static IEnumerable<string> Faults(HintItem? first, IReadOnlyList<string> illustrated) =>
        first?.Onwards().SelectMany(step => illustrated.Contains(step.location) ? MissingPictures(step).Concat(Faults(step)) : Faults(step))
        ?? [" starter hint ID does not exist"];

    /// <summary>The pictures that no step shows.</summary>
    public static IEnumerable<string> UnusedPictures()
    {
        foreach (var name in Resources.SpritesIn(Utility.HintPicturePath("")).Where(name => name.Contains("_hint")))
        {
            // "12_hint1" is looked up as step 12; a name with no number before its first
            // underscore counts as having no step.
            var step = int.TryParse(name.Split('_')[0], out var id) ? HintsManager.instance.RetrieveHintItem(id) : null;
            if (step == null)
                yield return $"Should be deleted from hints folder (id does not exist): {name}";
            else if (!step.PictureNames().Contains(name))
                yield return $"Should be deleted from hints folder (id exists but {name.Split('_')[^1]} is on tmp value): {name}";
        }
    }

    /// <summary>
    /// HintsManager.IsDone words its missing-method error with this too.
    /// </summary>
    internal static string Issue(HintItem step, string subject, string problem) =>
        $" {subject} ({step.id}:{step.title}) {problem}, there is an issue in {GameConst.HINTS_FILE}";

    /// <summary>
    /// A step of three stages needs five pictures: one for each of the first two levels and three
    /// for the third.
    /// </summary>
    private static IEnumerable<string> MissingPictures(HintItem step) => step.PictureNames()
        .Where(name => !Resources.HasSprite(Utility.HintPicturePath(name)))
        .Select(name => $" following hint image should exist : {name}");

    private static IEnumerable<string> Faults(HintItem step)
    {
        if (step.comp3 != "" && !ReplayBeginnings.Any(beginning => step.comp3.StartsWith(beginning, StringComparison.Ordinal)))
            yield return Issue(step, $"the collectable {step.comp3}", $"does not start with {GameConst.GAME_ITEM_TYPE_COLLECTABLE}");
        // What follows concerns the test method, which a collectable does not have.
        if (step.type != HintItem.Type.action)
            yield break;
        if (!step.comp2.StartsWith(GameConst.HINT_IS_PREFIX, StringComparison.Ordinal))
            yield return Issue(step, $"the method {step.comp1}.{step.comp2}", $"does not start with {GameConst.HINT_IS_PREFIX}");
        // The test is looked up, not called. Without it HintsManager.IsDone answers false each
        // time, and the player's next hint would stay at this step.
        if (Utility.FindTest(step.comp1, step.comp2) == null)
            yield return Issue(step, $"the method {step.comp1}.{step.comp2}", "does not exist");
    }
}
