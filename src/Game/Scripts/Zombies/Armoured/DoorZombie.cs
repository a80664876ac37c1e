/// <summary>Carries a door as its shield: its arm stays on while it holds the door.</summary>
public class DoorZombie : ArmorZombie
{
    private static readonly int LoseDoorHash = Animator.StringToHash("loseDoor"), IsLoseDoorHash = Animator.StringToHash("isLoseDoor");

    /// <summary>The door has fallen.</summary>
    public bool loseDoor;

    protected override void SecondArmorFall()
    {
        base.SecondArmorFall();
        if (anim.Exists())
        {
            anim.SetTrigger(LoseDoorHash);
            anim.SetBool(IsLoseDoorHash, true);
        }
        loseDoor = true;
    }

    protected override bool ArmMayFall() => loseDoor;

    // A falling head knocks the door off in the same hit.
    protected override void AfterHeadLoss()
    {
        if (theSecondArmor != null) SecondArmorTakeDamage(theSecondArmorHealth);
    }
}
