namespace Quorvane.Game;

// The team, flying over the valley.
public sealed partial class UIPanelLobby
{
    const int DragonsPerRow = 7;

    readonly List<GDragon> m_arrClient = [];

    /// <summary>The dragons' parent.</summary>
    SceneObject m_sky = null!;

    /// <summary>Brings the dragons in the sky up to date with the size of the team.</summary>
    public void CreateDragonContent()
    {
        foreach (int slot in DragonTable.OwnedSlots.Where(slot => DragonOf(slot) is null && DragonTable.GetIdnr(slot) > 0))
            AddDragon(slot, DragonTable.GetIdnr(slot), new(slot % DragonsPerRow - DragonsPerRow / 2, slot / DragonsPerRow));
    }

    /// <summary>Replaces the dragon of slot <paramref name="ix"/> with one of kind <paramref name="idx"/>.</summary>
    public void ChangeDragonContent(int ix, int idx)
    {
        if (DragonOf(ix) is not { } old)
        {
            if (m_arrClient.Count < Define._dragonCount)
                CurrentScene.ShowNoticMessagebox("An unknown error has occurred. Please restart the game.");
            return;
        }
        PlayWave(Sounds.Evolution);
        AddDragon(ix, idx, old.localPosition);
        m_arrClient.Remove(old);
        old.Object.Destroy();
    }

    /// <summary>Follows the start of a new game.</summary>
    public void RecreateDragonContent()
    {
        m_arrClient.ForEach(dragon => dragon.Object.Destroy());
        m_arrClient.Clear();
        CreateDragonContent();
    }

    GDragon? DragonOf(int slot) => m_arrClient.Find(dragon => dragon.Idnr == slot);

    void AddDragon(int slot, int id, Vector2 place)
    {
        if (GDragon.Create(id, m_sky, place) is not { } dragon)
            return;
        dragon.m_idnr = slot;
        dragon.InitializeLobby(id);
        dragon.CreateTranscendAura();
        m_arrClient.Add(dragon);
    }
}
