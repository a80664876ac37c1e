using Game.Catalogue.Zombies;

/// <summary>Wears a tall ice nut: freezes and chills leave it untouched (its row is cold-proof); the damage still lands.</summary>
public class TallIceNutZ : WallNutZ
{
    public override void SetFreeze(float time)
    {
        if (!KindRow.coldProof) base.SetFreeze(time);
    }

    public override void SetCold(float time)
    {
        if (!KindRow.coldProof) base.SetCold(time);
    }
}
