/// <summary>A super cherry chomper that spits fire bullets; its spit is its row's shot.</summary>
public class SuperFireChomper : SuperCherryChomper
{
}
