namespace Quorvane.Game;

public sealed partial class GamePlay
{
    const float MeleeRange = 2, BreathRange = 1.5f;

    /// <summary>The radar takes in what lies within this many degrees of the flight, and whatever is very near.</summary>
    const float RadarAngle = 40, RadarNear = 0.3f;

    /// <summary>An enemy that is parked off screen is farther than this.</summary>
    const float Horizon = 1000;

    public static bool isInRadar(GDragon attack, GClient db)
    {
        var toEnemy = db.GetCenter() - attack.GetCenter();
        float lengths = toEnemy.Length() * attack.m_velocity.Length();
        return toEnemy.Length() < RadarNear || lengths < 1e-15f
            || Vector2.Dot(toEnemy, attack.m_velocity) >= lengths * MathF.Cos(float.DegreesToRadians(RadarAngle));
    }

    public static bool isAttackRange(GDragon attack, GClient db) =>
        Vector2.Distance(attack.GetCenter(), db.GetCenter()) <= (attack.attSkillIdx < 0 ? MeleeRange : BreathRange) && isInRadar(attack, db);

    /// <summary>The living enemies as they are now. Whoever strikes several walks this copy, since a kill changes the list of fighters.</summary>
    public List<GClient> AliveEnemies() => m_arrClient.FindAll(static client => client.isAlive(eClient.Enemy));

    /// <summary>The living enemy nearest to an attacker; without an attacker, any of them.</summary>
    public GClient? GetNearestEnemy(GClient? attker)
    {
        var enemies = AliveEnemies();
        if (attker is null)
            return enemies.Count > 0 ? Chance.Rules.Pick(enemies) : null;
        (GClient? Enemy, float Distance) nearest = (null, Horizon);
        foreach (var enemy in enemies)
        {
            float distance = Vector2.Distance(enemy.localPosition, attker.localPosition);
            if (distance < nearest.Distance)
                nearest = (enemy, distance);
        }
        return nearest.Enemy;
    }

    /// <summary>From a point to the edge of the nearest living enemy: negative over its body.</summary>
    public float GapToEnemies(Vector2 point)
    {
        float gap = Horizon;
        foreach (var client in m_arrClient)
        {
            if (client.isAlive(eClient.Enemy))
                gap = Math.Min(gap, Vector2.Distance(point, client.GetCenter()) - client.radius);
        }
        return gap;
    }

    public GClient? isAliveEnemy(int idx) => m_arrClient.Find(client => client.Idnr == idx && client.isAlive(eClient.Enemy));
}
