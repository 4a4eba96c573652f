namespace Quorvane.Game;

/// <summary>What relics cost: a draw of a new one, and each grade that a relic transcends to.</summary>
public static class RelicShop
{
    const int DrawGems = 200, FirstDrawPieces = 100, DrawPiecesStep = 10, TeamDiscountPercent = 8;
    const int GradeGems = 200, PiecesPerGrade = 1000;

    public static Price DrawInGems => new(Currency.Gems, DrawGems);

    /// <summary>Dearer with every draw, and cheaper once the team's bonus reaches the relics.</summary>
    public static Price DrawInPieces
    {
        get
        {
            int cost = FirstDrawPieces + DrawPiecesStep * Define._relicGachaCount;
            return new(Currency.Pieces, CommonDefine._teamBonusLv >= CommonDefine.TeamRelicLevel ? cost - cost * TeamDiscountPercent / 100 : cost);
        }
    }

    public static Price GradeInGems => new(Currency.Gems, GradeGems);

    /// <param name="grade">The grade that the relic has now.</param>
    public static Price GradeInPieces(int grade) => new(Currency.Pieces, (grade + 1) * PiecesPerGrade);

    /// <summary>Adds a relic that has been paid for, and tells its id.</summary>
    public static int Draw()
    {
        int id = RelicTable.Instance.AddRandomRelic();
        Energy.Field.RestartClock();
        return id;
    }
}
