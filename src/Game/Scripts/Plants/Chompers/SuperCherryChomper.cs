/// <summary>A super chomper that spits super cherries.</summary>
public class SuperCherryChomper : SuperChomper
{
    // TODO(plant kinds)
}
