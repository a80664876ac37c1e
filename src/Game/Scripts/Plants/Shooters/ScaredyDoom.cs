/// <summary>A scaredy shroom that winds up to a doom explosion.</summary>
public class ScaredyDoom : ScaredyShroom
{
    // TODO(plant kinds)
}
