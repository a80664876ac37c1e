/// <summary>A rolling zombie block, its variant set by zombieBlockType.</summary>
public class ZombieBlock : NutBullet
{
    // TODO(projectile kinds)
}
