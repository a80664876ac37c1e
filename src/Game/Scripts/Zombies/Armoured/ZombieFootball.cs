/// <summary>Wears a football helmet; its upper arm keeps its look when the hand goes (its row's arm loss).</summary>
public class ZombieFootball : ArmorZombie
{
}
