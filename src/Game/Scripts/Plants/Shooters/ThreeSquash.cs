/// <summary>Lobs squash shots into three rows.</summary>
public class ThreeSquash : ThreePeater
{
    // TODO(plant kinds)
}
