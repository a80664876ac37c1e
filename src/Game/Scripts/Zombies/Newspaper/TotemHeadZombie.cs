/// <summary>Carries a totem shield and turns angry when it falls, as a newspaper reader does.</summary>
public class TotemHeadZombie : ShieldReaderZombie
{
}
