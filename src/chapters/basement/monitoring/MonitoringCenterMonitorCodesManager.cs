namespace Tamberin.Chapters;

/// <summary>The computer's three code locks. Each waits for its hole to be dug, and the third entered sends the player back.</summary>
public sealed class MonitoringCenterMonitorCodesManager : Component, ColliderObjectReceiveEventsManager
{
    /// <summary>One sign's lock, and the collider that covers it until that sign's hole is dug.</summary>
    public sealed record Row(MonitoringSign Sign, CodeSelectorManager Code, Collider ColliderToMessage);

    public const string BackView = "Scene_KorvelBasement_Back";
    private const float EnteredAlpha = 0.3f;

    public required Row[] rows;

    protected override void OnStart()
    {
        foreach (var (sign, code, cover) in rows)
        {
            cover.Switch(!sign.IsDug());
            if (!sign.IsDug())
                code.Owner.SwitchColliders(false);
        }
        StartRoutine(CheckCodesSuccess());
    }

    public void OnClicked(SceneObject go)
    {
        if (rows.Any(row => row.ColliderToMessage.Name == go.Name))
            Refusal.Say(GameConst.LOCALIZATION_MISSING_CLUE);
    }

    private IEnumerator<Wait> CheckCodesSuccess()
    {
        for (InitCode(); !MonitoringSign.AreAllCodesEntered; InitCode())
            yield return Wait.Seconds(0.25f);
        GamePersistence.persistence.ChangeScene(BackView, zoomDirection: -1);
    }

    private void InitCode()
    {
        foreach (var row in rows)
        {
            if (row.Sign.IsCodeEntered())
                UnactiveCode(row.Code);
        }
    }

    private static void UnactiveCode(CodeSelectorManager code)
    {
        foreach (var sprite in code.Owner.GetAllInChildren<SpriteRenderer>())
            sprite.Color = sprite.Color with { A = EnteredAlpha };
    }
}
