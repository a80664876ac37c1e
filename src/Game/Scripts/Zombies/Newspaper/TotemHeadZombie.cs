/// <summary>Carries a totem shield and turns angry when it falls.</summary>
public class TotemHeadZombie : ArmorZombie
{
    /// <summary>The shield has fallen.</summary>
    public bool losePaper;
}
