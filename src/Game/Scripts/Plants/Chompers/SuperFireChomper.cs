/// <summary>A super chomper that spits fire bullets.</summary>
public class SuperFireChomper : SuperCherryChomper
{
    // TODO(plant kinds)
}
