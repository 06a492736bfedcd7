using System.Diagnostics.CodeAnalysis;

namespace Tamberin.Core;

/// <summary>A scene or item name taken apart: kind, place, view, and what it is or where it leads, joined by "_".</summary>
public sealed class GameItem
{
    public readonly string type;
    public readonly string place;
    public readonly string subplace;
    public readonly string? comp1;
    public readonly string? comp2;
    public readonly string originalItemName;

    /// <exception cref="ArgumentOutOfRangeException">The name has fewer than three parts.</exception>
    public GameItem(string? name)
    {
        MyLog.Log(name ?? "");
        if (!IsValidName(name))
            throw new ArgumentOutOfRangeException(nameof(name), name, "A scene or item name has at least three parts.");

        var parts = name.Split(GameConst.GAME_ITEM_SEPARATOR);
        (type, place, subplace) = (parts[0], parts[1], parts[2]);
        comp1 = parts.Length is 4 or 5 ? parts[3] : null;
        comp2 = parts.Length is 5 ? parts[4] : null;
        originalItemName = name;
    }

    public static bool IsValidName([NotNullWhen(true)] string? name) =>
        name.AsSpan().Count(GameConst.GAME_ITEM_SEPARATOR) >= 2;

    /// <summary>The parsed name, or null when it is no scene or item name.</summary>
    public static GameItem? TryParse(string? name) => IsValidName(name) ? new GameItem(name) : null;

    public bool IsCollectable() => type == GameConst.GAME_ITEM_TYPE_COLLECTABLE;
    public bool IsScenable() => type == GameConst.GAME_ITEM_TYPE_SCENABLE;
    public bool IsSubscenable() => type == GameConst.GAME_ITEM_TYPE_SUBSCENABLE;
    public bool IsAnimatable() => type == GameConst.GAME_ITEM_TYPE_ANIMATABLE;
    public bool IsTrigger() => type == GameConst.GAME_ITEM_TYPE_TRIGGER;
    public bool IsAScene() => type == GameConst.GAME_ITEM_TYPE_SCENE;
    public bool IsASubscene() => type == GameConst.GAME_ITEM_TYPE_SUBSCENE;

    /// <summary>A view or a close-up, as opposed to a menu.</summary>
    public bool IsPlayScene() => IsAScene() || IsASubscene();

    private string Subscene => $"{GameConst.GAME_ITEM_TYPE_SUBSCENE}_{place}_{comp1}";
    private string ParentScene => $"{GameConst.GAME_ITEM_TYPE_SCENE}_{place}_{subplace}";

    public string? getTargettedScene()
    {
        if (!Expect(IsScenable(), "is not scenable"))
            return null;
        var scene = $"{GameConst.GAME_ITEM_TYPE_SCENE}_{comp1}_{comp2}";
        MyLog.Log($"is scenable to {scene}");
        return scene;
    }

    public string? getTargettedSubscene()
    {
        if (!Expect(IsSubscenable(), "is not subscenable"))
            return null;
        MyLog.Log($"is subscenable to {Subscene}");
        MyLog.Log($"parentSceneString=>{ParentScene}<");
        return Subscene;
    }

    public string? getTargettedSubsceneParentScene()
    {
        if (!Expect(IsSubscenable(), "is not subscenable"))
            return null;
        MyLog.Log($"{ParentScene} is parent scene of {Subscene}");
        return ParentScene;
    }

    public override string ToString() => $"[TYPE:{type}] [PLACE:{place}] [SCENE:{subplace}] COMP1: [{comp1}] COMP2: [{comp2}]";

    private bool Expect(bool isRightKind, string error)
    {
        MyLog.Log($"original item:{originalItemName} split item {this}");
        if (!isRightKind)
            MyLog.LogError(error);
        return isRightKind;
    }
}
