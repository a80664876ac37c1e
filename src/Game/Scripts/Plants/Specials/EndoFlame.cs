using Game.Catalogue.Items;

/// <summary>Turns the projectiles of its row into sun, and leaves fertiliser when it goes.</summary>
public class EndoFlame : SunFlame
{
    protected override void LeaveItems(Vector2 g) => Leave(this, ItemCatalogue.FertilizePath, new Vector3(g.x, g.y + 0.5f, 0));
}
