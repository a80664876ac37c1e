using Game.Catalogue.Items;

/// <summary>Turns the projectiles of its row into sun, and leaves fertiliser when it goes.</summary>
public class EndoFlame : Plant
{
    private bool left;

    protected override void OnTriggerEnter2D(Collider2D other) => SunFlame.Swallow(this, other);

    public override void Die(int reason)
    {
        LeaveItems();
        base.Die(0);
    }

    public override void Crashed()
    {
        LeaveItems();
        base.Crashed();
    }

    private void LeaveItems()
    {
        if (left || IsDead) return;
        left = true;
        var g = GroundPoint;
        SunFlame.Leave(this, ItemCatalogue.FertilizePath, new Vector3(g.x, g.y + 0.5f, 0));
    }
}
