/// <summary>A sunflower that also shoots small suns.</summary>
public class PeaSunFlower : Shooter
{
    // TODO(plant kinds)
}
