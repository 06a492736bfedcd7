namespace Tamberin.Core;

/// <summary>One step of the hint chain, as the saved game keeps it.</summary>
public sealed class HintItem
{
    public enum Type { collectable, action }

    public int id;
    public string title = "";

    /// <summary>A shared picture that stands in for the step's own at the first level of help, or "".</summary>
    public string imtmp1 = "";

    /// <summary>The same for the second level.</summary>
    public string imtmp2 = "";

    public int hintsnumber;
    public string location = "";
    public HintItem? next;
    public Type type;

    /// <summary>The item to collect, or the flag class to ask.</summary>
    public string comp1 = "";

    /// <summary>The test of that flag class.</summary>
    public string comp2 = "";

    /// <summary>What else a fast-forward does for this step: see <see cref="Utility.ExecuteHints"/>.</summary>
    public string comp3 = "";

    /// <summary>The step has been found done, which it then stays.</summary>
    public bool goThrough;

    public bool hint1alreadyRevealed;
    public bool hint2alreadyRevealed;
    public bool hint3alreadyRevealed;

    /// <summary>The picture shown at a level of help, 1 to 3, for the stage of the puzzle that the player is at.</summary>
    public string PictureName(int level) => PictureName(level, HintStages.Reached(id));

    /// <summary>The picture of a level of help at a stage of the step's puzzle, from 1: only the third level differs by stage.</summary>
    public string PictureName(int level, int stage) => level switch
    {
        1 => imtmp1 != "" ? imtmp1 : OwnPicture(GameConst.HINT1_PREFIX),
        2 => imtmp2 != "" ? imtmp2 : OwnPicture(GameConst.HINT2_PREFIX),
        _ => ThirdPicture(id, stage),
    };

    /// <summary>Every picture that the step can show, at each of its stages.</summary>
    public IEnumerable<string> PictureNames() =>
        [PictureName(1, 1), PictureName(2, 1), .. Enumerable.Range(1, HintStages.Count(id)).Select(stage => PictureName(3, stage))];

    /// <summary>The name of the third level's picture at a stage: the first stage's is the step's plain one.</summary>
    public static string ThirdPicture(int step, int stage) =>
        $"{step}{GameConst.HINT_SEPARATOR}{GameConst.HINT3_PREFIX}" + (stage > 1 ? $"{GameConst.HINT_SEPARATOR}{stage}" : "");

    /// <summary>This step and all that follow it.</summary>
    public IEnumerable<HintItem> Onwards()
    {
        for (var step = this; step != null; step = step.next)
            yield return step;
    }

    public override string ToString() => $"{id};{title};{location};{next?.id.ToString() ?? "null"};{type};{comp1};{comp2};{comp3}";

    private string OwnPicture(string ending) => $"{id}{GameConst.HINT_SEPARATOR}{ending}";
}
