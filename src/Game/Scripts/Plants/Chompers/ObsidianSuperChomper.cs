using Game.Catalogue.Plants;

/// <summary>A super chomper with the super cherry's bite that spits obsidian bullets; its row puts the muzzle lower and further out.</summary>
public class ObsidianSuperChomper : SuperChomper
{
    protected override void HardBite(Zombie z) => SuperCherryChomper.FinishingBite(this, z);

    protected override int SpitKind(ShotRow shot) => (int)shot.bullet;
}
