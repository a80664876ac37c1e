/// <summary>Moonwalks, then calls dancing vaulters around itself.</summary>
public class ZombieKessro : Zombie
{
    /// <summary>Seconds of moonwalk so far.</summary>
    public float moonWalkTime;
    /// <summary>Dancers: 0 row above, 1 ahead, 2 behind, 3 row below.</summary>
    public GameObject?[] dancer = new GameObject?[10];
    public bool isMoonWalkFinish;
    /// <summary>May bite.</summary>
    public bool isAbledToAttack;
}
