/// <summary>Its fume tries to charm; charms whoever bites it.</summary>
public class HyponoFume : FumeShroom
{
    // TODO(plant kinds)
}
