using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Game.Combat.Bosses;

/// <summary>The banner with a boss's name, which slides by during its entrance.</summary>
public sealed class BossUIAssigner : Component
{
    const float SLIDE_SECONDS = 0.7f;

    /// <summary>How fast the two lines scroll, in tiles a second.</summary>
    public required float offsetMoveSpeed;
    public required Label bossNameTxt;
    public required Node backGround;

    /// <summary>The start is off the screen and the end on it.</summary>
    public required Node backgroundStartPos, backgroundEndPos, nameStartPos, nameEndPos;
    public required Image lowerLine, upperLine;

    Routine? routine;

    /// <summary>A banner that is still showing starts over with the new name.</summary>
    public void OnBossSpawned(AIUnitController boss)
    {
        bossNameTxt.Text = boss.Node.Get<BossEventListener>().Name;
        routine?.Stop();
        routine = StartRoutine(AssignBossImage());
    }

    protected override void OnStart()
    {
        EnemySpawnManager.instance.BossSpawnedEvent += OnBossSpawned;
        backGround.IsActive = bossNameTxt.Node.IsActive = false;
    }

    IEnumerator<Wait> AssignBossImage()
    {
        yield return Wait.RealSeconds(1);
        Slide(backGround, backgroundStartPos, backgroundEndPos);
        Slide(bossNameTxt.Node, nameStartPos, nameEndPos);

        for (var timer = 3.5f; timer > 0; timer -= Time.RealDelta)
        {
            upperLine.TileOffset -= offsetMoveSpeed * Time.RealDelta;
            lowerLine.TileOffset += offsetMoveSpeed * Time.RealDelta;
            yield return Wait.Frame;
        }

        upperLine.TileOffset = lowerLine.TileOffset = 0;
        Slide(backGround, backgroundEndPos, backgroundStartPos).OnComplete(() => backGround.IsActive = false);
        Slide(bossNameTxt.Node, nameEndPos, nameStartPos).OnComplete(() => bossNameTxt.Node.IsActive = false);
    }

    static Tween Slide(Node part, Node from, Node to)
    {
        var rect = part.Get<UiRect>();
        rect.KillTweens();
        part.IsActive = true;
        rect.AnchoredPosition = from.Get<UiRect>().AnchoredPosition;
        return rect.TweenAnchoredPosition(to.Get<UiRect>().AnchoredPosition, SLIDE_SECONDS).Eased(Ease.OutBack).InRealTime();
    }
}
