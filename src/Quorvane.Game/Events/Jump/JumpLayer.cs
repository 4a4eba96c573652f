namespace Quorvane.Game;

/// <summary>A band of scenery: three tiles that leapfrog to the right, seen from a viewpoint of the band's own.</summary>
sealed class JumpLayer
{
    const int Tiles = 3;

    /// <summary>Holds a tile back until it is well off the screen.</summary>
    const float Lag = 1.5f;

    readonly SceneObject m_band;
    readonly SceneObject[] m_tiles;
    int m_layerindex;

    public JumpLayer(SceneObject scene, string sprite, float y, int sortOrder)
    {
        m_band = scene.Child(sprite).At(0, y);
        m_band.SortOrder = sortOrder;
        m_tiles = [.. Enumerable.Range(0, Tiles).Select(_ => m_band.Art().Picture(sprite).Object.Parent!)];
    }

    /// <summary>The x of the band that is in the middle of the screen.</summary>
    public float Viewpoint { get; set; }

    public void Rewind(float viewpoint)
    {
        (Viewpoint, m_layerindex) = (viewpoint, 0);
        foreach (var (i, tile) in m_tiles.Index())
            tile.X = viewpoint + i * GameDragonJump._ScreenWidth;
    }

    /// <summary>Brings the viewpoint in front of the camera, and the tile that has left the screen to the end of the row.</summary>
    public void Follow(float cameraX)
    {
        m_band.X = cameraX - Viewpoint;
        int index = (int)((Viewpoint - Lag) / GameDragonJump._ScreenWidth) % Tiles;
        if (index == m_layerindex)
            return;
        m_tiles[m_layerindex].X += Tiles * GameDragonJump._ScreenWidth;
        m_layerindex = index;
    }
}
