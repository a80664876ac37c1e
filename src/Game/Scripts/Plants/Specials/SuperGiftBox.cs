using System.Collections.Generic;

/// <summary>A box that opens into one of a fixed set of strong plants (itself among them).</summary>
public class SuperGiftBox : Plant
{
    /// <summary>Candidate kinds, in draw order.</summary>
    public List<int> customPlantIDs = new()
    {
        (int)PlantType.ObsidianPeashooter, (int)PlantType.SuperTwinFlower, (int)PlantType.ObsidianGloom,
        (int)PlantType.GiantSuperCherryPeashooter, (int)PlantType.DoomSquash, (int)PlantType.ObsidianSquash,
        (int)PlantType.ObsidianCattail, (int)PlantType.IceSquash, (int)PlantType.SuperFireChomper,
        (int)PlantType.ObsidianSuperChomper, (int)PlantType.ObsidianFumeShroom, (int)PlantType.MechaNut,
        (int)PlantType.SeraphPea, (int)PlantType.IceDoomNut, (int)PlantType.Spectraflame, (int)PlantType.SuperIceShooter,
        (int)PlantType.ObsidianTalNut, (int)PlantType.SuperIceChomper, (int)PlantType.ObsidianJalapeno,
        (int)PlantType.SuperGiftBox, (int)PlantType.LeafCattail,
    };
    public int basePlantNum = 19;

    protected override void Start()
    {
        if (anim.Exists() && anim.HasState(0, "idle")) anim.Play("idle");
    }

    /// <summary>The opening clip's event.</summary>
    public void AnimEvent()
    {
        if (GiftBoxes.Open(this)) RandomPlant();
    }

    /// <summary>One of its strong kinds, by the placement rules.</summary>
    public void RandomPlant()
    {
        if (customPlantIDs.Count == 0) return;
        GiftBoxes.PlantOrPay(this, customPlantIDs[Random.Range(0, customPlantIDs.Count)]);
    }
}
