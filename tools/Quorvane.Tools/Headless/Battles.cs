using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The ways into a battle, and teams worth watching, for tests, shots and the bench.</summary>
static class Battles
{
    extension(HeadlessGame game)
    {
        /// <summary>From the lobby, by taps, into a stage run from the furthest checkpoint.</summary>
        public GamePlay StartStageRun()
        {
            game.Tap("m_btnBattle");
            game.Tap("m_btnBattleStart");
            return game.AwaitBattle();
        }

        /// <summary>Straight into a battle of any kind, with no key spent and no tournament joined.</summary>
        public GamePlay StartBattle(int typeCombat, int checkpoint = 0)
        {
            (GamePlay._typeCombat, UIPanelMapSelect._selected_index) = (typeCombat, checkpoint);
            AutoFade.LoadLevel(SceneNames.Play, 0, 0, Colour.Black, isAlphaFade: false);
            return game.AwaitBattle();
        }

        public GamePlay AwaitBattle()
        {
            game.WaitUntil(() => GameBasic.m_instance is GamePlay { isGamefinished: false } or GamePlay { Dragons.Count: 0 } && !AutoFade.Fading);
            return GamePlay.get;
        }

        public void AwaitResult(double withinSeconds = 120) => game.WaitUntil(() => GamePlay.get.IsPanelOpen(UIPanelResult.Name), withinSeconds);
    }

    extension(SaveBuilder save)
    {
        /// <summary>Fourteen dragons of successive kinds, and so of every element.</summary>
        public SaveBuilder FullTeam(int firstId) => save.Team([.. Enumerable.Range(firstId, 14)]);

        public SaveBuilder EverySkill() => save.With(() =>
        {
            foreach (var (row, skill) in SkillTable.Instance.GetInfo.Index())
                save.Skill(row, skill.MaxLv);
        });

        /// <summary>A dragon is launched every quarter of a second.</summary>
        public SaveBuilder SortieBoost() => save.With(() => Define._autoSortieTime.SetAt(0, SaveBuilder.SecondsAgo(5)));
    }

    /// <summary>The row of the last checkpoint before a stage.</summary>
    public static int CheckpointBefore(int stage) => RewardTable.Instance.GetInfo.Count(row => row.StageNo < stage) - 1;

    /// <summary>Gives every enemy on the field so many times the team's mean attack as its health.</summary>
    public static void Toughen(this GamePlay battle, double hits)
    {
        double health = hits * DragonTable.OwnedSlots.Average(DragonTable.Instance.GetSlotAttack);
        foreach (var enemy in battle.AliveEnemies())
            enemy.healthPoint = enemy.healthPointMax = health;
    }

    /// <summary>Wins stage after stage at a stroke until the wanted one has landed.</summary>
    public static void SkipTo(this HeadlessGame game, int stage) => game.WaitUntil(() =>
    {
        var battle = GamePlay.get;
        if (battle.stageNo < stage && battle.IsStageReady)
            battle.AliveEnemies().ForEach(enemy => enemy.SetDamage(null, enemy.healthPoint, eProperty.None));
        return battle.stageNo == stage && battle.IsStageReady;
    }, 300, $"stage {stage}");
}
