/// <summary>A small zombie whose walk changes with its health; it bursts into nothing.</summary>
public class ObsidianImp : SuperImpZombie
{
    protected override string WalkTrigger => "walk";
    protected override string Walk2Trigger => "walk2";
    protected override string DieTrigger => "die";
    protected override bool LosesArm => false;

    protected override void Burst() { }
}
