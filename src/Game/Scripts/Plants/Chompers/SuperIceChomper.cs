/// <summary>A super chomper that spits ice bullets.</summary>
public class SuperIceChomper : SuperCherryChomper
{
    // TODO(plant kinds)
}
