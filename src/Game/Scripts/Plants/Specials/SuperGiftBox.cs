using System.Collections.Generic;

/// <summary>A box that opens into one of a fixed set of strong plants.</summary>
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
}
