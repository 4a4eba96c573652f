namespace Quorvane.Game;

/// <summary>The gem in an obstacle's gap. It shows the way; passing the obstacle is what earns it.</summary>
public sealed class GDragonJumpItem : GObject
{
    internal static GDragonJumpItem Build()
    {
        var gem = new SceneObject("Gem") { Size = new(0.6f), SortOrder = JumpOrder.Gem };
        gem.Add(new Collider { IsSolid = false, CornerRadius = 0.3f });
        var art = gem.Art();
        art.Picture("FxGlow", 110).Tinted(Colour.White.Faded(0.8f));
        var picture = art.Picture(Icons.Gem, 54).Object;
        gem.Add<Animator>().State("Float", 1.2f, loops: true).Y(picture, (0, -5), (0.6f, 5), (1.2f, -5));
        return gem.Add<GDragonJumpItem>();
    }

    /// <summary>Lets it appear. It is put out at the screen's edge, already half in view.</summary>
    public void Initialize()
    {
        Object.Opacity = 0;
        Object.FadeTo(1, 0.3f);
    }

    public void Collect()
    {
        GameDragonJump.get.PlayEffectAt(JumpResources.GemEffect, Object);
        SetActive(false);
    }
}
