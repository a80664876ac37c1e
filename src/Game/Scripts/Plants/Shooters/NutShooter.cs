/// <summary>A nut that rolls nut shots; also sees submerged snorkel zombies.</summary>
public class NutShooter : Shooter
{
}
