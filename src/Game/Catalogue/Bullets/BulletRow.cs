using System;

namespace Game.Catalogue.Bullets
{
    /// <summary>One projectile kind: the class the factory attaches and what it sets beyond the class.</summary>
    public sealed record BulletRow
    {
        /// <summary>The kind id; set by the table from the key the row is declared under.</summary>
        public int type { get; init; }
        public string family { get; init; } = "Bullet";
        public Type familyBase { get; init; } = typeof(Bullet);
        public Type cls { get; init; } = typeof(Pea);
        /// <summary>The zombie-block variant (0 to 2).</summary>
        public int zombieBlockType { get; init; }
        /// <summary>Flies low: passes over what a low shot passes over.</summary>
        public bool isShort { get; init; }
        /// <summary>The template also carries a switched-off sun that takes over after its hit.</summary>
        public bool becomesSun { get; init; }
        /// <summary>The kind the projectile counts as once made, or none for its own.</summary>
        public CreateBullet.BulletType? madeAs { get; init; }
        /// <summary>The look sits on a child "Picture" (after "Shadow"), which the kind moves on its own (the squash's hop).</summary>
        public bool pictureChild { get; init; }
        /// <summary>Passed on by a shooter it touches on the scaredy dream board.</summary>
        public bool relayedInDream { get; init; }
    }
}
