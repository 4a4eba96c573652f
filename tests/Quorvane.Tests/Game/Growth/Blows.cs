using Quorvane.Game;

namespace Quorvane.Tests;

static class Blows
{
    /// <summary>
    /// Goes from the home tab into a battle, and tells the health that a lone dragon's first blow takes. Luck and the enemy's
    /// element are left out, so that two battles can be compared exactly.
    /// </summary>
    public static double FirstBlow(this HeadlessGame game)
    {
        const double Round = 1000;
        CommonDefine._setting.critProb = float.MinValue;
        foreach (var skill in SkillTable.Instance.GetInfo)
            Array.Clear(skill.ProbPoint);

        var battle = game.StartBattle(GamePlay.StageRun);
        game.WaitUntil(() => battle.IsStageReady);
        battle.Toughen(hits: 1000);
        GClient? hit = null;
        game.WaitUntil(() => (hit = battle.AliveEnemies().Find(enemy => enemy.healthPoint < enemy.healthPointMax)) is not null);

        var element = (eProperty)DragonGrowth.DragonIn(0).Property;
        return (hit!.healthPointMax - hit.healthPoint) * Round / CommonDefine.GetLastAttPointWithProperty(Round, element, hit.property);
    }
}
