namespace Tamberin.Core;

/// <summary>The hint file: every step of the game, in the order of play.</summary>
public sealed record HintsData(HintDataElement[] hints);

/// <summary>A step as the file gives it. <see cref="HintItem"/> tells what the members mean.</summary>
public sealed record HintDataElement(
    int id, string title = "", string imtmp1 = "", string imtmp2 = "", int hintsnumber = 0, string location = "", string type = "",
    string comp1 = "", string comp2 = "", string comp3 = "");
