namespace Quorvane.Game;

// The team, flying over the valley.
public sealed partial class UIPanelLobby
{
    const int DragonsPerRow = 7;

    /// <summary>By team slot.</summary>
    readonly List<SceneObject> m_arrClient = [];

    /// <summary>The dragons' parent.</summary>
    SceneObject m_sky = null!;

    /// <summary>Brings the dragons in the sky up to date with the size of the team.</summary>
    public void CreateDragonContent()
    {
        foreach (int slot in DragonTable.OwnedSlots.Skip(m_arrClient.Count))
            m_arrClient.Add(CreateDragon(slot, DragonTable.GetIdnr(slot), new(slot % DragonsPerRow - DragonsPerRow / 2, slot / DragonsPerRow)));
    }

    /// <summary>Replaces the dragon of slot <paramref name="ix"/> with one of kind <paramref name="idx"/>.</summary>
    public void ChangeDragonContent(int ix, int idx)
    {
        PlayWave(Sounds.Evolution);
        var place = m_arrClient[ix].LocalPosition;
        m_arrClient[ix].Destroy();
        m_arrClient[ix] = CreateDragon(ix, idx, place);
    }

    /// <summary>Follows the start of a new game.</summary>
    public void RecreateDragonContent()
    {
        m_arrClient.ForEach(dragon => dragon.Destroy());
        m_arrClient.Clear();
        CreateDragonContent();
    }

    SceneObject CreateDragon(int slot, int id, Vector2 place)
    {
        var dragon = GameBasic.CreateSceneObject(GDragon.Folder + Icons.Numbered(CommonDefine.GetDragonIndex(id)), m_sky, place)!.Get<GDragon>()!;
        (dragon.Object.Name, dragon.m_idnr) = ("Dragon" + Icons.Numbered(id), slot);
        dragon.InitializeLobby(id);
        dragon.CreateTranscendAura();
        return dragon.Object;
    }
}
