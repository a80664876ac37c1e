/// <summary>
/// The almanac's plant page: its card page (child 0), and for the card last pressed the kind's description
/// page and a model of the plant; a basic card also opens the group of fusions the kind takes part in.
/// </summary>
public class AlmanacPlantCtrl : MonoBehaviour
{
    public const string MixGroupPath = "UI/Almanac/MixGroups/Plant";
    public const string DayPage = "UI/Almanac/PlantPrefabs/AlmanacDay";
    public const string NightPage = "UI/Almanac/PlantPrefabs/AlmanacNight";
    public const string PoolPage = "UI/Almanac/PlantPrefabs/AlmanacPool";
    /// <summary>Cards that only open a group, with no kind of their own to show.</summary>
    private const int GroupOnlyCard = 100, GroupOnlyCard2 = 101;
    /// <summary>The model draws over the page, which is an interface canvas on the "UI" layer.</summary>
    public const string ModelLayer = "UI";
    public const int ModelOrder = 100;
    public const float ModelScale = 1.6f;

    public int plantSelected = -1;
    public string cardGroupPath = MixGroupPath;
    public GameObject? localShowPlant;
    public GameObject? localCardBank;
    public GameObject? localMixGroup;
    public GameObject? basicCard;
    /// <summary>Where the model's ground point stands.</summary>
    public Vector3 v = new(5.45f, 1.4f, 0);

    protected override void Start()
    {
        cardGroupPath = MixGroupPath;
        if (transform.childCount > 0) basicCard = transform.GetChild(0).gameObject;
    }

    public void GetSeedType(int type, bool basic)
    {
        if (type != GroupOnlyCard && type != GroupOnlyCard2)
        {
            if (type == plantSelected) return;
            plantSelected = type;
            if (localShowPlant.Exists()) Destroy(localShowPlant);
            if (localCardBank.Exists()) Destroy(localCardBank);
            localShowPlant = localCardBank = null;

            var template = Resources.Load<GameObject>(GetPath(type));
            if (template != null)
            {
                var page = Instantiate(template, transform);
                page.name = "CardBank";
                var mgr = page.GetComponent<AlmanacMgr>();
                if (mgr != null) mgr.theSeedType = type;
                localCardBank = page;
            }
            localShowPlant = ShowModel(type);
            if (!basic) return;
        }

        var group = Resources.Load<GameObject>(cardGroupPath + type);
        if (group == null) return;
        if (localMixGroup.Exists()) Destroy(localMixGroup);
        localMixGroup = Instantiate(group, transform);
        // A kind that fuses into nothing keeps the card page: an empty group would lead nowhere.
        if (localMixGroup.GetComponent<AlmanacMixGroup>() is { kinds.Count: 0 })
        {
            Destroy(localMixGroup);
            localMixGroup = null;
            return;
        }
        if (basicCard.Exists()) basicCard.SetActive(false);
    }

    /// <summary>The plant standing on <see cref="v"/>, over the page.</summary>
    private GameObject? ShowModel(int type)
    {
        var model = CreatePlant.SetPlantInAlmamac(v, type);
        if (model == null) return null;
        model.transform.SetParent(transform, true);
        model.transform.localScale *= ModelScale;
        var ground = model.transform.Find("Shadow");
        if (ground != null) model.transform.position += v - ground.position;
        foreach (var r in model.GetComponentsInChildren<SpriteRenderer>(true))
        {
            r.sortingLayerName = ModelLayer;
            r.sortingOrder += ModelOrder;
        }
        // A picture only: the pointer and the battle's queries pass through it.
        foreach (var c in model.GetComponentsInChildren<Collider2D>(true)) c.enabled = false;
        return model;
    }

    public void ShowBasicCard()
    {
        if (basicCard.Exists()) basicCard.SetActive(true);
        if (localMixGroup.Exists()) Destroy(localMixGroup);
        localMixGroup = null;
        plantSelected = -1;
    }

    /// <summary>Kinds whose page is the night's; the pool's below; every other kind's is the day's.</summary>
    private static readonly PlantType[] NightKinds =
    {
        PlantType.SmallPuff, PlantType.FumeShroom, PlantType.HypnoShroom, PlantType.ScaredyShroom, PlantType.IceShroom,
        PlantType.DoomShroom, PlantType.HyponoEmperor, PlantType.FinalFume, PlantType.PeaSmallPuff, PlantType.DoublePuff,
        PlantType.PuffNut, PlantType.HypnoPuff, PlantType.HypnoFume, PlantType.ScaredyHypno, PlantType.ScaredFume,
        PlantType.SuperHypno, PlantType.SunShroom, PlantType.IcePuff, PlantType.SmallIceShroom, PlantType.IceFumeShroom,
        PlantType.IceScaredyShroom, PlantType.IceDoom, PlantType.IceHypno, PlantType.ScaredyDoom, PlantType.DoomFume,
        PlantType.PuffDoom, PlantType.HypnoDoom, PlantType.IceDoomFume, PlantType.GatlingPuff, PlantType.GloomShroom,
        PlantType.FireGloom, PlantType.IceGloom,
    };

    private static readonly PlantType[] PoolKinds =
    {
        PlantType.LilyPad, PlantType.Tanglekelp, PlantType.CattailGirl, PlantType.Jalakelp, PlantType.Squashkelp,
        PlantType.Threekelp, PlantType.KelpTorch, PlantType.SuperKelp, PlantType.CattailPlant, PlantType.IceCattail,
        PlantType.FireCattail,
    };

    /// <summary>The description page by the plant's home scene.</summary>
    public static string GetPath(int type)
    {
        if (System.Array.IndexOf(NightKinds, (PlantType)type) >= 0) return NightPage;
        if (System.Array.IndexOf(PoolKinds, (PlantType)type) >= 0) return PoolPage;
        return DayPage;
    }
}
