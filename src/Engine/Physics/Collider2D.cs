namespace Engine
{
    public abstract class Collider2D : Behaviour
    {
        public Vector2 offset;
        public bool isTrigger;
    }
}
