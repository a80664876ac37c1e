/// <summary>A nut that rolls nut shots; also sees submerged snorkel zombies.</summary>
public class NutShooter : Shooter
{
    protected override void Update()
    {
        ShooterUpdate();
        ShowDamage();
    }

    /// <summary>Children 1, 2 and 3 are the whole, cracked and broken looks, switched by thirds of the maximum.</summary>
    private void ShowDamage()
    {
        var t = transform;
        if (t.childCount < 4) return;
        int max = thePlantMaxHealth;
        int look = thePlantHealth >= 2 * max / 3 ? 1 : thePlantHealth >= max / 3 ? 2 : 3;
        for (int i = 1; i <= 3; i++)
        {
            var child = t.GetChild(i).gameObject;
            bool show = i == look;
            if (child.activeSelf != show) child.SetActive(show);
        }
    }
}
