// Left and right presses: cards, tools, planting, putting back.
public partial class Mouse
{
    /// <summary>
    /// Sends a press to the handler for what the pointer holds; with an empty hold, the press may
    /// pick something up.
    /// </summary>
    private void LeftPress(Vector2 world)
    {
        if (theItemOnMouse == null)
        {
            PressWithNothing(world);
            return;
        }
        if (HoldsPreview)
        {
            // The glove is tested first because a lifted plant is a preview too: on an isIZ board
            // it would otherwise be taken for a zombie card.
            if (thePlantOnGlove != null) SetDownByGlove(world);
            else if (Board.Instance != null && Board.Instance.isIZ) PlaceZombieByCard(world);
            else PlantByCard(world);
        }
        else if (theItemOnMouse.name == "Shovel") RemovePlant(world);
        else if (theItemOnMouse.name == "Glove") LiftPlant(world);
        else if (theItemOnMouse.GetComponent<Bucket>() is { } item)
        {
            // the item decides whether it is spent; one that found no plant stays where it was dropped
            item.Use();
            ClearItemOnMouse(false);
        }
    }

    /// <summary>
    /// Picks up or triggers what lies under the pointer. The hits list is a shared field, so each
    /// way out clears it.
    /// </summary>
    private void PressWithNothing(Vector2 world)
    {
        Physics2D.OverlapPointAll(world, hits);
        // Buckets get a pass of their own, so one lying over or under a card or plant wins
        // whatever its place in the list.
        for (int i = 0; i < hits.Count; i++)
        {
            if (hits[i].gameObject.GetComponent<Bucket>() is not { } item) continue;
            item.Pick();
            hits.Clear();
            return;
        }
        // The first hit with a known component ends the walk, even if it does nothing, such as a
        // glove that is not avaliable. Hits without one are passed over.
        for (int i = 0; i < hits.Count; i++)
        {
            var go = hits[i].gameObject;
            if (go.GetComponent<ShovelMgr>() is { } shovel)
            {
                if (!shovel.isPickUp)
                {
                    shovel.PickUp();
                    // The hold is the tool itself, not a copy, so it must be let go with
                    // ClearItemOnMouse(false), or it would be destroyed.
                    theItemOnMouse = go;
                    GameAPP.PlaySound(SoundId.Shovel, 0.5f);
                }
                break;
            }
            if (go.GetComponent<GloveMgr>() is { } glove)
            {
                if (!glove.isPickUp && glove.avaliable)
                {
                    glove.PickUp();
                    theItemOnMouse = go;
                    GameAPP.PlaySound(SoundId.Tap, 0.5f);
                }
                break;
            }
            if (go.GetComponent<CardUI>() is { } card)
            {
                ClickOnCard(card);
                break;
            }
            if (go.GetComponent<IZECard>() is { } zombieCard)
            {
                ClickOnIZECard(zombieCard);
                break;
            }
            // A plant stops the walk: the super sun nut summons, the doom fume fires, any other does nothing.
            if (go.GetComponent<Plant>() is { } plant)
            {
                if (plant is SuperSunNut nut) nut.SummonAndRecover();
                else if (plant is DoomFume doom) doom.Shoot();
                break;
            }
        }
        hits.Clear();
    }

    /// <summary>
    /// Takes up a card if the sun covers it; a cost equal to the sun is enough. No sun is taken
    /// here: PlantByCard charges once the plant stands.
    /// </summary>
    public void ClickOnCard(CardUI card)
    {
        var board = Board.Instance;
        if (board == null || board.theSun < card.theSeedCost || !card.isAvailable)
        {
            GameAPP.PlaySound(SoundId.Buzzer, 0.5f);
            return;
        }
        card.PickUp();
        theCardOnMouse = card;
        thePlantTypeOnMouse = card.theSeedType;
        // The hold is already filled in at this point, so a missing preview has to undo both the
        // card's pick-up and the fields.
        if (!MakePreview(Template(GameAPP.prePlantPrefab, card.theSeedType)))
        {
            card.PutDown();
            ClearItemOnMouse(false);
            return;
        }
        GameAPP.PlaySound(SoundId.SeedLift, 0.5f);
    }

    /// <summary>
    /// Works like ClickOnCard, but sun is the one condition tested on the card.
    /// </summary>
    public void ClickOnIZECard(IZECard card)
    {
        var board = Board.Instance;
        if (board == null || board.theSun < card.theZombieCost)
        {
            GameAPP.PlaySound(SoundId.Buzzer, 0.5f);
            return;
        }
        card.PickUp();
        theIZECardOnMouse = card;
        theZombieTypeOnMouse = card.theZombieType;
        // PresentCard places a plant, so its preview comes from the plant table; other zombie
        // types are first translated to an index of the zombie table.
        var template = card.theZombieType == PresentCard
            ? Template(GameAPP.prePlantPrefab, (int)PlantType.Present)
            : Template(GameAPP.preZombiePrefab, RegistryPaths.PreZombieIndex(card.theZombieType));
        if (!MakePreview(template))
        {
            card.PutDown();
            ClearItemOnMouse(false);
            return;
        }
        GameAPP.PlaySound(SoundId.SeedLift, 0.5f);
    }

    /// <summary>
    /// Gives null for an index outside the table, including the -1 of an empty hold, as well as for
    /// an empty slot.
    /// </summary>
    private static GameObject? Template(GameObject?[] table, int index) =>
        index >= 0 && index < table.Length ? table[index] : null;

    /// <summary>Holds a copy of the preview template at the pointer, above everything; false when there is none.</summary>
    private bool MakePreview(GameObject? template)
    {
        if (template == null)
        {
            InGameText.Show("错误：尝试生成不存在的种植预览！", 3);
            Debug.LogError("尝试生成错误的种植预览");
            return false;
        }
        var world = PointerWorld();
        var preview = Instantiate(template, new Vector3(world.x, world.y, 0), Quaternion.identity);
        // Instantiate adds "(Clone)" to the name; this restores the template's.
        preview.name = template.name;
        var board = Board.Instance;
        if (board != null) preview.transform.SetParent(board.transform, true);
        var r = preview.GetComponent<SpriteRenderer>();
        if (r != null)
        {
            r.sortingLayerName = "up";
            r.sortingOrder = 30000;
        }
        // Set only on success; after a false return the caller must clean up the hold.
        theItemOnMouse = preview;
        return true;
    }

    /// <summary>
    /// Plants the held card on the pointer's tile. If SetPlant refuses, the card stays held and
    /// unpaid, so another tile can be tried.
    /// </summary>
    private void PlantByCard(Vector2 world)
    {
        // The row cannot tell the seed bank apart, as RowOf gives 0 for heights above the lawn;
        // the height itself decides.
        if (world.y >= LawnTop)
        {
            PutDownItem();
            return;
        }
        var creator = CreatePlant.Instance;
        var board = Board.Instance;
        if (creator == null || board == null) return;
        if (creator.SetPlant(theMouseColumn, theMouseRow, thePlantTypeOnMouse) == null) return;
        if (GameAPP.theBoardType == 1 && GameAPP.theBoardLevel == 38)
        {
            // On this one level the card fills the whole column: with 5 rows and the pointer in
            // row 2, rows 0, 1, 3 and 4 follow. Refusals there are ignored and the cost is paid
            // once.
            for (int row = 0; row < board.roadNum; row++)
                if (row != theMouseRow) creator.SetPlant(theMouseColumn, row, thePlantTypeOnMouse);
        }
        if (theCardOnMouse != null)
        {
            board.AddSun(-theCardOnMouse.theSeedCost);
            theCardOnMouse.CD = 0;
            theCardOnMouse.PutDown();
        }
        Destroy(theItemOnMouse);
        ClearItemOnMouse(false);
    }

    /// <summary>
    /// Needs a board, which LeftPress has checked.
    /// </summary>
    private void PlaceZombieByCard(Vector2 world)
    {
        if (world.y >= LawnTop)
        {
            PutDownItem();
            return;
        }
        var board = Board.Instance!;
        // Zombies go no further left than column 5, just right of the columns 0 to 4 that
        // LawnTable fills: a press in column 2 spawns at x = 1.35 * 5 - 4.8 = 1.95. The present
        // keeps its column.
        int column = theMouseColumn < 5 && theZombieTypeOnMouse != PresentCard ? 5 : theMouseColumn;
        GameObject? made = theZombieTypeOnMouse == PresentCard
            ? CreatePlant.Instance?.SetPlant(column, theMouseRow, (int)PlantType.Present)
            : SpawnZombie(theMouseRow, theZombieTypeOnMouse, TileX(column));
        if (made == null) return;
        // The upper bound of an integer Random.Range is exclusive, so the + 1 below lets Plant2 be
        // drawn.
        if (board.roadType[theMouseRow] == 1) GameAPP.PlaySound(SoundId.ZombieSplash, 0.5f);
        else GameAPP.PlaySound(Random.Range(SoundId.Plant, SoundId.Plant2 + 1), 0.5f);
        if (theIZECardOnMouse != null)
        {
            board.AddSun(-theIZECardOnMouse.theZombieCost);
            theIZECardOnMouse.PutDown();
        }
        Destroy(theItemOnMouse);
        ClearItemOnMouse(false);
    }

    /// <summary>A walking zombie of a card on its row at an exact x; none when the factory refuses its lane.</summary>
    private static GameObject? SpawnZombie(int theRow, int theZombieType, float x) =>
        CreateZombie.Instance.Exists() ? CreateZombie.Instance!.SetZombie(0, theRow, theZombieType, x, false) : null;

    /// <summary>
    /// Moves the lifted plant by handing it to SetPlant along with its type; a refusal keeps it on
    /// the glove.
    /// </summary>
    private void SetDownByGlove(Vector2 world)
    {
        if (world.y >= LawnTop)
        {
            PutDownItem();
            return;
        }
        var creator = CreatePlant.Instance;
        if (creator == null) return;
        if (creator.SetPlant(theMouseColumn, theMouseRow, thePlantTypeOnMouse, thePlantOnGlove) == null) return;
        // Looked up by name because LiftPlant has already put the tool down and the hold is now
        // the preview. Its CD restarts only after a successful move.
        var glove = GameObject.Find("Glove")?.GetComponent<GloveMgr>();
        if (glove != null) glove.CD = 0;
        Destroy(theItemOnMouse);
        ClearItemOnMouse(false);
    }

    /// <summary>
    /// The shovel is read before the hold is cleared, and goes back whether or not a plant was hit.
    /// </summary>
    private void RemovePlant(Vector2 world)
    {
        var shovel = theItemOnMouse!.GetComponent<ShovelMgr>();
        ClearItemOnMouse(false);
        var hit = Physics2D.OverlapPoint(world, plantMask);
        if (hit != null && hit.GetComponent<Plant>() is { } plant)
        {
            plant.Die(0);
            GameAPP.PlaySound(SoundId.Plant2, 0.5f);
        }
        shovel?.PutDown();
    }

    private void LiftPlant(Vector2 world)
    {
        var glove = theItemOnMouse!.GetComponent<GloveMgr>();
        // Must come before the plant is recorded below, since clearing also wipes thePlantOnGlove
        // and the type.
        ClearItemOnMouse(false);
        // The mask limits the hit to plants. A kind with no row in PlantTable counts as not
        // rolling and can be lifted.
        var hit = Physics2D.OverlapPoint(world, plantMask);
        // The rolling nuts and any kind without a preview stay where they are.
        if (hit != null && hit.GetComponent<Plant>() is { } plant && Game.Catalogue.Plants.PlantTable.Row(plant.thePlantType)?.rolling != true
            && Template(GameAPP.prePlantPrefab, plant.thePlantType) is { } template)
        {
            // The plant is only remembered, not moved or destroyed, so putting the preview back
            // leaves it on its tile.
            thePlantOnGlove = plant.gameObject;
            thePlantTypeOnMouse = plant.thePlantType;
            if (MakePreview(template)) GameAPP.PlaySound(SoundId.SeedLift, 0.5f);
            else ClearItemOnMouse(false);
        }
        glove?.PutDown();
    }

    /// <summary>Puts back what the pointer holds: the card or tool to its place, a preview destroyed.</summary>
    public void PutDownItem()
    {
        if (!theItemOnMouse.Exists())
        {
            theItemOnMouse = null;
            return;
        }
        // No refund is needed, as sun is charged only on placing.
        if (HoldsPreview)
        {
            theCardOnMouse?.PutDown();
            theIZECardOnMouse?.PutDown();
            Destroy(theItemOnMouse);
        }
        else if (theItemOnMouse.GetComponent<ShovelMgr>() is { } shovel) shovel.PutDown();
        else if (theItemOnMouse.GetComponent<GloveMgr>() is { } glove) glove.PutDown();
        else if (theItemOnMouse.GetComponent<Bucket>() is { } item) item.PutDown();
        else Destroy(theItemOnMouse);
        // Comes after the branches because they still read the card fields.
        ClearItemOnMouse(false);
        GameAPP.PlaySound(SoundId.Tap, 0.5f);
    }

    /// <summary>Empties the hold, destroying the held object first when asked.</summary>
    public void ClearItemOnMouse(bool clearItem)
    {
        if (clearItem && theItemOnMouse.Exists()) Destroy(theItemOnMouse);
        // Plant types start at 0, so -1 stands for none.
        thePlantTypeOnMouse = -1;
        theZombieTypeOnMouse = -1;
        theItemOnMouse = null;
        theCardOnMouse = null;
        theIZECardOnMouse = null;
        thePlantOnGlove = null;
    }
}
