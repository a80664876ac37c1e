/// <summary>A super cherry chomper that spits ice bullets; its spit is its row's shot.</summary>
public class SuperIceChomper : SuperCherryChomper
{
}
