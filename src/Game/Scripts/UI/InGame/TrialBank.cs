/*
 * Waits in Update until the battle is running, builds the bank a single time, and from then on
 * recolours the cards each frame. Build fills either the plant cards or the zombie cards, and the
 * faces array runs parallel to whichever was filled, so index i means the same card in both.
 * CardFace and MakeTool create the objects with their colliders and renderers, and the builders
 * then give the cards their type and cost. Sprites for the card backs and tools are drawn in code
 * by Blank and Painted.
 */
using Game.Catalogue.Looks;

/// <summary>
/// Stand-in bank until the battle displays build the real ones: five cards, the shovel and the glove over
/// the seed bank of a day board, or a row of zombie cards over the zombie bank of a zombie-placing board,
/// made once the battle starts. Remove this file and its line in <c>Mouse.Start</c> when the cards arrive.
/// TODO(seed cards)
/// </summary>
public class TrialBank : MonoBehaviour
{
    /// <summary>Tests that bring their own tools switch the stand-in off.</summary>
    public static bool standIn = true;

    /// <summary>
    /// Listed in the order the cards stand, left to right. The cost is what Update compares with
    /// the board's sun, so a cost of 0 is affordable even at zero sun.
    /// </summary>
    private static readonly (int kind, int cost)[] cards =
    {
        ((int)PlantType.Peashooter, 100), ((int)PlantType.SunFlower, 50), ((int)PlantType.CherryBomb, 150),
        ((int)PlantType.WallNut, 50), ((int)PlantType.SmallPuff, 0),
    };
    /// <summary>Zombie cards: normal, cone, pole vaulter, bucket, screen door, snorkel.</summary>
    private static readonly (int kind, int cost)[] zombieCards =
    {
        ((int)ZombietType.NormalZombie, 50), ((int)ZombietType.ConeZombie, 75), ((int)ZombietType.PolevaulterZombie, 75),
        ((int)ZombietType.BucketZombie, 125), ((int)ZombietType.DoorZombie, 100), ((int)ZombietType.SnorkleZombie, 100),
    };
    // Swimmers' cards leave the land-only lawns (levels up to 12).
    private const int LastLandLevel = 12;
    /// <summary>
    /// These arrays start empty rather than null, so the loops in Update need no null test for the
    /// kind of card that was not built.
    /// </summary>
    private CardUI[] made = System.Array.Empty<CardUI>();
    private IZECard[] madeZombies = System.Array.Empty<IZECard>();
    private SpriteRenderer[] faces = System.Array.Empty<SpriteRenderer>();
    private bool built;

    /// <summary>
    /// A static outlives the scene, so a false left by one run would otherwise carry over to the
    /// next.
    /// </summary>
    internal static void ResetClassState() => standIn = true;

    protected override void Update()
    {
        if (!built)
        {
            // Returning here leaves built false, so the same test is repeated next frame until the
            // battle runs.
            if (!standIn || GameAPP.theGameStatus != (int)GameAPP.GameStatus.InGame) return;
            Build();
        }
        var board = Board.Instance;
        for (int i = 0; i < made.Length; i++)
        {
            // With 100 sun an available Peashooter at 100 is bright, because the comparison
            // includes equality, while a CherryBomb at 150 is dim. A carried card, or a missing
            // board, is dim too.
            bool ready = made[i].isAvailable && !made[i].isPickUp && board != null && board.theSun >= made[i].theSeedCost;
            faces[i].color = Face(ready);
        }
        for (int i = 0; i < madeZombies.Length; i++)
        {
            // Zombie cards have no availability test here: sun and not being carried decide alone.
            bool ready = !madeZombies[i].isPickUp && board != null && board.theSun >= madeZombies[i].theZombieCost;
            faces[i].color = Face(ready);
        }
    }

    private static Color Face(bool ready) => ready ? new Color(0.95f, 0.9f, 0.7f, 1) : new Color(0.45f, 0.43f, 0.35f, 1);

    private void Build()
    {
        // Set before the work starts, so an exception halfway does not make Update build a second
        // set of cards.
        built = true;
        var blank = Blank();
        var board = Board.Instance;
        // A zombie-placing board returns early and so gets neither shovel nor glove. A missing
        // board is treated as a plant board.
        if (board != null && board.isIZ)
        {
            BuildZombieCards(blank);
            return;
        }
        made = new CardUI[cards.Length];
        faces = new SpriteRenderer[cards.Length];
        for (int i = 0; i < cards.Length; i++)
        {
            var (kind, cost) = cards[i];
            var go = CardFace(blank, i, out faces[i]);
            // A kind beyond the prefab table, or a prefab without a sprite renderer, leaves the
            // card blank but still adds it.
            if (kind < GameAPP.prePlantPrefab.Length && GameAPP.prePlantPrefab[kind]?.GetComponent<SpriteRenderer>() is { } look)
            {
                var picture = new GameObject("Picture");
                picture.transform.SetParent(go.transform, false);
                // Multiplied by the card's own scale of 0.9 by 1.1, this gives about 0.63 by 0.6.
                picture.transform.localScale = new Vector3(0.7f, 0.55f, 1);
                var r = picture.AddComponent<SpriteRenderer>();
                r.sprite = look.sprite;
                r.sortingLayerName = "up";
                r.sortingOrder = 1;
            }
            var card = go.AddComponent<CardUI>();
            card.theSeedType = kind;
            card.theSeedCost = cost;
            card.CD = card.fullCD;
            made[i] = card;
        }
        // The rest shares the tool's x, because ToolRest.Return reparents the shovel to it and
        // zeroes its local offset; a different x would move the shovel after its first use.
        MakeTool<ShovelMgr>("Shovel", ItemLook.Shovel, 6.9f).defaultParent = Rest("ShovelRest", 6.9f);
        var glove = MakeTool<GloveMgr>("Glove", ItemLook.Glove, 8.1f);
        glove.defaultParent = Rest("GloveRest", 8.1f);
        new GameObject("Cover").transform.SetParent(glove.transform, false);
    }

    private void BuildZombieCards(Sprite blank)
    {
        var kept = new System.Collections.Generic.List<(int kind, int cost)>();
        foreach (var c in zombieCards)
        {
            // An inclusive range over the enum's numbers, so a zombie type numbered between these
            // two counts as a swimmer. Such a card is dropped on level 12 and kept on level 13.
            bool swimmer = c.kind >= (int)ZombietType.SubmarineZombie && c.kind <= (int)ZombietType.DrownZombie;
            if (swimmer && GameAPP.theBoardLevel <= LastLandLevel) continue;
            kept.Add(c);
        }
        // Sized and placed by the kept cards alone, so a dropped swimmer leaves no gap in the row
        // and no null entry for Update to meet.
        madeZombies = new IZECard[kept.Count];
        faces = new SpriteRenderer[kept.Count];
        for (int i = 0; i < kept.Count; i++)
        {
            var (kind, cost) = kept[i];
            var go = CardFace(blank, i, out faces[i]);
            // Previews are not indexed by the zombie type directly, so the type is first turned
            // into a slot. A slot outside the table or without a preview leaves a plain card.
            int slot = RegistryPaths.PreZombieIndex(kind);
            if (slot >= 0 && slot < GameAPP.preZombiePrefab.Length && GameAPP.preZombiePrefab[slot] is { } preview)
            {
                // A small copy of the zombie's preview, drawn over the card.
                var picture = Instantiate(preview);
                picture.name = "Picture";
                // Keeps lookups by tag from finding this copy through the tag it took from the
                // preview.
                picture.tag = "Untagged";
                picture.transform.SetParent(go.transform, false);
                picture.transform.localPosition = new Vector3(0, -0.35f, 0);
                picture.transform.localScale = new Vector3(0.45f, 0.37f, 1);
                foreach (var r in picture.GetComponentsInChildren<SpriteRenderer>())
                {
                    r.sortingLayerName = "up";
                    // Added to, not overwritten, so the zombie's parts keep their order among
                    // themselves: parts at 1 and 3 become 11 and 13, above the card face at 0.
                    r.sortingOrder += 10;
                }
                // Only the card's own box should take the pointer; the copy's colliders would lie
                // over it.
                foreach (var c in picture.GetComponentsInChildren<Collider2D>()) c.enabled = false;
            }
            var card = go.AddComponent<IZECard>();
            card.theZombieType = kind;
            card.theZombieCost = cost;
            madeZombies[i] = card;
        }
    }

    private GameObject CardFace(Sprite blank, int i, out SpriteRenderer face)
    {
        var go = new GameObject("Card");
        go.transform.SetParent(transform, false);
        // Cards stand 1.05 apart: card 0 at x -5.6, card 4 at -1.4. At 0.9 wide they leave a gap
        // of 0.15. This is a world position, so it holds wherever the parent stands.
        go.transform.position = new Vector3(-5.6f + 1.05f * i, 4.35f, 0);
        go.transform.localScale = new Vector3(0.9f, 1.1f, 1);
        go.AddComponent<BoxCollider2D>().size = Vector2.one;
        face = go.AddComponent<SpriteRenderer>();
        face.sprite = blank;
        face.sortingLayerName = "up";
        return go;
    }

    private GameObject Rest(string name, float x)
    {
        var rest = new GameObject(name);
        rest.transform.SetParent(transform, false);
        rest.transform.position = new Vector3(x, 4.35f, 0);
        return rest;
    }

    private T MakeTool<T>(string name, ItemLook look, float x) where T : Component, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(transform, false);
        go.transform.position = new Vector3(x, 4.35f, 0);
        go.AddComponent<BoxCollider2D>().size = Vector2.one;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Painted(look);
        r.sortingLayerName = "up";
        // Draws the tool above card faces at 0 and plant pictures at 1.
        r.sortingOrder = 2;
        return go.AddComponent<T>();
    }

    private static Sprite Painted(ItemLook look)
    {
        // The look supplies its pixel size, pivot and pixels per unit, so texture, painter and
        // sprite must all use this one value to agree.
        var size = ItemPainter.Size(look);
        var t = new Texture2D(size.w, size.h) { name = look.ToString() };
        var p = new Painter(size.w, size.h);
        ItemPainter.Paint(p, look);
        p.CopyTo(t, 0, 0);
        return Sprite.Create(t, new Rect(0, 0, size.w, size.h), size.pivot, size.ppu);
    }

    private static Sprite Blank()
    {
        var t = new Texture2D(1, 1) { name = "card" };
        t.SetPixel(0, 0, Color.white);
        t.Apply();
        // One pixel at one pixel per unit makes a one-unit square, matching the card's collider,
        // so the card's scale sets both. White lets the tint from Face show unchanged.
        return Sprite.Create(t, new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 1);
    }
}
