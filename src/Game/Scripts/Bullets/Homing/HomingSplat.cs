/// <summary>The homing hits' splats: at the projectile, not under the board, only when the registry has the effect.</summary>
internal static class HomingSplat
{
    public static void At(Bullet bullet, int particle)
    {
        if ((uint)particle >= (uint)GameAPP.particlePrefab.Length || GameAPP.particlePrefab[particle] is not { } template) return;
        var go = EngineObject.Instantiate(template, bullet.transform.position, Quaternion.identity);
        go.name = template.name;
    }
}
